namespace NibbleNook.Framework.Modules;

/// <summary>A top-level model. Every class that derives from it exists once in each game, and is saved with it.</summary>
public abstract class Module : SerializableObject
{
    protected EventRegister? evnetListener;

    protected Module()
    {
    }

    protected Module(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>Once for each launch, whether the module is new or loaded. An override calls this first.</summary>
    public virtual void Init()
    {
        evnetListener = new EventRegister(this);
        evnetListener.Register();
    }

    public virtual void Update(float time)
    {
    }
}
