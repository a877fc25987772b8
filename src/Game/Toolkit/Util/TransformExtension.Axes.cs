/*
 * Reads and writes single components of a transform's position, Euler angles, rotation and scale.
 * A getter picks one component from the current value of the property. A setter reads the whole
 * value, replaces one component in a copy and assigns the copy, so each call costs a full read and
 * a full write. Nothing is kept here between calls, so setters called in a row each build on what
 * the property returns at that moment. To change several components together, assign the property
 * once instead.
 */
namespace Quon.Util;

// One axis at a time. A setter keeps the other axes, and does not normalise a rotation.
public static partial class TransformExtension
{
    public static float GetPositionX(this Transform t) => t.Position.X;

    /// <summary>
    /// Position returns a copy of a struct, so its X cannot be assigned directly; the changed copy
    /// has to go back through the property.
    /// </summary>
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static float GetPositionY(this Transform t) => t.Position.Y;

    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static float GetPositionZ(this Transform t) => t.Position.Z;

    public static void SetPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static float GetLocalPositionX(this Transform t) => t.LocalPosition.X;

    /// <summary>
    /// Goes through LocalPosition for both the read and the write. Mixing it with Position would
    /// carry the other two axes over from the wrong space.
    /// </summary>
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static float GetLocalPositionY(this Transform t) => t.LocalPosition.Y;

    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static float GetLocalPositionZ(this Transform t) => t.LocalPosition.Z;

    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static float GetEulerAnglesX(this Transform t) => t.EulerAngles.X;

    public static void SetEulerAnglesX(this Transform t, float x) => t.EulerAngles = t.EulerAngles with { X = x };

    public static float GetEulerAnglesY(this Transform t) => t.EulerAngles.Y;

    /// <summary>
    /// X and Z are written back as EulerAngles reports them now, so a caller that holds older
    /// angles should assign all three at once.
    /// </summary>
    public static void SetEulerAnglesY(this Transform t, float y) => t.EulerAngles = t.EulerAngles with { Y = y };

    public static float GetEulerAnglesZ(this Transform t) => t.EulerAngles.Z;

    public static void SetEulerAnglesZ(this Transform t, float z) => t.EulerAngles = t.EulerAngles with { Z = z };

    public static float GetLocalEulerAnglesX(this Transform t) => t.LocalEulerAngles.X;

    public static void SetLocalEulerAnglesX(this Transform t, float x) => t.LocalEulerAngles = t.LocalEulerAngles with { X = x };

    public static float GetLocalEulerAnglesY(this Transform t) => t.LocalEulerAngles.Y;

    public static void SetLocalEulerAnglesY(this Transform t, float y) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };

    public static float GetLocalEulerAnglesZ(this Transform t) => t.LocalEulerAngles.Z;

    public static void SetLocalEulerAnglesZ(this Transform t, float z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };

    /// <summary>
    /// A component of the quaternion, not an angle. In a unit rotation it is the axis's X times the
    /// sine of half the turn: a quarter turn about X gives about 0.707.
    /// </summary>
    public static float GetRotationX(this Transform t) => t.Rotation.X;

    /// <summary>
    /// Replacing one component usually changes the length: the identity (0, 0, 0, 1) with X set to
    /// 1 becomes (1, 0, 0, 1), of length about 1.414. A caller that needs a unit rotation must see
    /// to the other components as well.
    /// </summary>
    public static void SetRotationX(this Transform t, float x) => t.Rotation = t.Rotation with { X = x };

    public static float GetRotationY(this Transform t) => t.Rotation.Y;

    public static void SetRotationY(this Transform t, float y) => t.Rotation = t.Rotation with { Y = y };

    public static float GetRotationZ(this Transform t) => t.Rotation.Z;

    public static void SetRotationZ(this Transform t, float z) => t.Rotation = t.Rotation with { Z = z };

    /// <summary>
    /// In a unit rotation, the cosine of half the turn: 1 for no turn and 0 for a half turn.
    /// </summary>
    public static float GetRotationW(this Transform t) => t.Rotation.W;

    public static void SetRotationW(this Transform t, float w) => t.Rotation = t.Rotation with { W = w };

    public static float GetLocalRotationX(this Transform t) => t.LocalRotation.X;

    /// <summary>
    /// Setting all four components through these setters assigns three mixtures of old and new
    /// before the last call completes the rotation.
    /// </summary>
    public static void SetLocalRotationX(this Transform t, float x) => t.LocalRotation = t.LocalRotation with { X = x };

    public static float GetLocalRotationY(this Transform t) => t.LocalRotation.Y;

    public static void SetLocalRotationY(this Transform t, float y) => t.LocalRotation = t.LocalRotation with { Y = y };

    public static float GetLocalRotationZ(this Transform t) => t.LocalRotation.Z;

    public static void SetLocalRotationZ(this Transform t, float z) => t.LocalRotation = t.LocalRotation with { Z = z };

    public static float GetLocalRotationW(this Transform t) => t.LocalRotation.W;

    public static void SetLocalRotationW(this Transform t, float w) => t.LocalRotation = t.LocalRotation with { W = w };

    public static float GetLocalScaleX(this Transform t) => t.LocalScale.X;

    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static float GetLocalScaleY(this Transform t) => t.LocalScale.Y;

    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static float GetLocalScaleZ(this Transform t) => t.LocalScale.Z;

    public static void SetLocalScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    /// <summary>
    /// The one setter that does not read the old value: 2 gives (2, 2, 2), whatever uneven scale
    /// was there before.
    /// </summary>
    public static void SetLocalScale(this Transform t, float uniformScale) => t.LocalScale = new Vector3(uniformScale);
}
