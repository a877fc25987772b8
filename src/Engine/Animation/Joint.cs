/*
 * Reduces a channel of an object to a getter and a setter, chosen once at construction, so that
 * clips can mix plain numbers. For each pose ClipPlayer sets Wanted to Rest, lets the enabled
 * states add their weighted differences from Rest, blends from Held and calls Apply. Nothing
 * reaches the object before Apply.
 */
namespace NibbleNook.Engine.Animation;

/// <summary>One channel of one object, as a number that clips can drive.</summary>
internal sealed class Joint
{
    private readonly Func<float> get;
    private readonly Action<float> set;

    public Joint(Transform root, string path, Channel channel)
    {
        var target = root.Find(path) ?? throw new InvalidOperationException($"There is no '{path}' to animate.");
        (get, set) = Access(target, channel);
        // For X and Y this is 0, as a displacement starts there; other channels take the object's
        // present value, so a joint must be made before a clip has changed it.
        Rest = get();
        Wanted = Rest;
    }

    /// <summary>The value before any clip touched it.</summary>
    public float Rest { get; }

    /// <summary>What the clips ask for in this frame.</summary>
    public float Wanted { get; set; }

    /// <summary>The value that a blend starts from.</summary>
    public float Held { get; private set; }

    public float Value => get();

    public void Hold() => Held = Value;

    public void Apply() => set(Wanted);

    /// <summary>A distance from a resting place, which follows when a layout or a tween moves the object.</summary>
    private static (Func<float>, Action<float>) Displacement(Transform it, int axis)
    {
        var (rest, distance) = (it.Offset[axis], 0f);
        return (() => distance, Displace);

        void Displace(float value)
        {
            // Takes up whatever moved the object since the last call. With rest 10 and distance 3
            // the offset was 13; if a layout made it 20, rest becomes 17, and a value of 5 then
            // gives 22.
            rest += it.Offset[axis] - (rest + distance);
            distance = value;
            it.Offset = it.Offset.WithElement(axis, rest + distance);
        }
    }

    private static (Func<float>, Action<float>) Access(Transform it, Channel channel)
    {
        switch (channel)
        {
            case Channel.X or Channel.Y:
                return Displacement(it, axis: channel == Channel.X ? 0 : 1);
            // The remainder lies between -180 and 180, so 350 reads as -10 and a blend to 0 turns
            // by 10 degrees, not 350.
            case Channel.Rotation:
                return (
                    () => MathF.IEEERemainder(it.LocalEulerAngles.Z, 360),
                    value => it.LocalEulerAngles = new Vector3(0, 0, value));
            case Channel.Scale:
                return (() => it.LocalScale.Y, value => it.LocalScale = it.LocalScale with { X = value, Y = value });
            case Channel.ScaleX:
                return (() => it.LocalScale.X, value => it.LocalScale = it.LocalScale with { X = value });
            case Channel.ScaleY:
                return (() => it.LocalScale.Y, value => it.LocalScale = it.LocalScale with { Y = value });
            // A group goes before a renderer when the object has both; with neither, the default
            // case throws.
            case Channel.Opacity when it.GetComponent<OpacityGroup>() is { } group:
                return (() => group.Opacity, value => group.Opacity = value);
            case Channel.Opacity when it.GetComponent<Renderer>() is { } renderer:
                return (() => renderer.Color.A, value => renderer.Color = renderer.Color with { A = value });
            case Channel.Fill when it.GetComponent<Image>() is { } image:
                return (() => image.FillAmount, value => image.FillAmount = value);
            // A mixed value counts as active from 1 up, so a blend from 0 to 1 switches the object
            // on at its end.
            case Channel.Active:
                return (() => it.SceneObject.Active ? 1 : 0, value => it.SceneObject.SetActive(value >= 1));
            default:
                throw new InvalidOperationException($"'{it.Name}' has no {channel} to animate.");
        }
    }
}
