namespace NibbleNook.UI.Effects;

/// <summary>Answers every press with a sparkle, and follows a dragging pointer with a trail.</summary>
public sealed class InputEffectController : Behaviour
{
    private Vector3 startPos;
    private SceneObject? effect;

    protected override void OnFrame()
    {
        if (EffectConfig.Instance is not { } effects)
            return;

        // One frame may hold the end of a press and the start of the next, in either order.
        if (PointerInput.WentDown || !PointerInput.IsDown)
        {
            effects.DeSpawn(effect);
            effect = null;
        }

        var curPos = Screen.ToWorld(PointerInput.Position);
        if (PointerInput.WentDown)
        {
            startPos = curPos;
            effects.PlayEffect(effects.click, Transform)?.Transform.Position = curPos;
        }
        else if (PointerInput.IsDown && (effect is not null || curPos != startPos))
        {
            effect ??= StartTrail(effects, curPos);
            effect?.Transform.Position = curPos;
        }
    }

    private SceneObject? StartTrail(EffectConfig effects, Vector3 point)
    {
        // It is moved while hidden, so that it starts at the pointer.
        var trail = effects.PlayEffect(effects.drag, Transform);
        trail?.SetActive(false);
        trail?.Transform.Position = point;
        trail?.SetActive(true);
        return trail;
    }
}
