namespace NibbleNook.UI.Effects;

/// <summary>A heap of icons that pop in and fly to a target one after another. It plays when shown, and hides itself.</summary>
public sealed class CollectCoinsAnimtor : Behaviour
{
    /// <summary>Its children are the icons, each at the place where it appears.</summary>
    [Required] public Transform root = null!;

    [Required] public Transform target = null!;

    /// <summary>The seconds in which an icon pops in.</summary>
    public float born_time = 0.25f;

    /// <summary>The seconds of its flight.</summary>
    public float collect_time = 0.5f;

    /// <summary>The seconds from one icon to the next.</summary>
    public float delay = 0.05f;

    private Transform[] items = [];
    private Vector3[] startPos = [];

    public void Play()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            (item.LocalScale, item.Position) = (Vector3.Zero, startPos[i]);
            Tweens.Kill(item);
            item.TweenScale(1, born_time).Eased(Ease.OutBack).After(i * delay);
            item.TweenMove(target.Position, collect_time).Eased(Ease.OutQuad).After(born_time + i * delay)
                .Then(() => Arrive(item));
        }
    }

    protected override void Validate()
    {
        if (root.Children.Count == 0)
            throw new InvalidOperationException("A CollectCoinsAnimtor needs icons below its root.");
    }

    protected override void OnCreate()
    {
        items = [.. root.Children];
        startPos = Array.ConvertAll(items, item => item.Position);
    }

    protected override void OnActivate() => Play();

    private void Arrive(Transform item)
    {
        if (item == items[^1])
            SceneObject.SetActive(false);
        else
            item.LocalScale = Vector3.Zero;
    }
}
