namespace Quon.UI;

/// <summary>Widens or narrows the effects under it by how much the screen's shape differs from the design's.</summary>
public sealed class UIParticleScaler : Behaviour
{
    private const float SameAspect = 0.001f;

    private readonly List<ScaleData> _scaleDatas = [];
    private bool loaded;

    public Vector2 DesignSize { get; set; } = new(1280, 720);

    public List<ParticleSystem> Particles { get; } = [];

    public void SetDesignSize(Vector2 size)
    {
        DesignSize = size;
        Adapter();
    }

    public void SetDesignSize(float width, float height) => SetDesignSize(new Vector2(width, height));

    /// <summary>Notes, once, every effect under it and the scale it has now.</summary>
    public void Load()
    {
        if (loaded)
            return;

        loaded = true;
        Particles.AddRange(SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true));
        _scaleDatas.AddRange(Particles.Select(particles => new ScaleData(particles.Transform)));
    }

    public void Adapter()
    {
        Load();
        var designAspect = DesignSize.X / DesignSize.Y;
        var screenAspect = (float)Screen.Width / Screen.Height;

        // A design of the screen's shape puts back the scales noted, which an earlier design size may have changed.
        var factor = Math.Abs(designAspect - screenAspect) <= SameAspect ? 1 : screenAspect / designAspect;
        foreach (var data in _scaleDatas.Where(data => data.Transform.IsAlive()))
            data.Transform.LocalScale = data.BeginScale * factor;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Load();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Adapter();
    }

    public sealed class ScaleData(Transform transform)
    {
        public Transform Transform { get; } = transform;

        public Vector3 BeginScale { get; set; } = transform.LocalScale;
    }
}
