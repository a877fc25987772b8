using System.Reflection;

namespace NibbleNook.Engine.Scene;

/// <summary>A component that hears of its object's life and of every frame. A fault in a callback is only logged.</summary>
public abstract partial class Behaviour : Component
{
    private static readonly Memo<Type, Callback[]> RecurringByType = new(FindRecurring);

    private bool isCreated;
    private bool isRetired;

    /// <summary>The component's own switch. Routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                UpdateActivity();
        }
    } = true;

    /// <summary>Whether the component is between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Whether pointer events stop here; if not, they go on to the object's ancestors.</summary>
    internal virtual bool ReceivesPointer => IsRunning;

    /// <summary>The recurring callbacks that this class overrides; the frame loop calls no others.</summary>
    internal Callback[] Recurring => field ??= RecurringByType[GetType()];

    /// <summary>Once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component starts running; objects activated together are all created first.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnBegin() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>In each pass of the on-screen tools, which may come several times a frame: see <see cref="Gui.Gui"/>.</summary>
    protected virtual void OnDrawGui() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool isPause) { }

    protected virtual void OnAppQuit() { }

    internal void CreateOnce()
    {
        if (isCreated || isRetired)
            return;

        isCreated = true;
        Raise(Callback.Create);
    }

    internal void UpdateActivity()
    {
        if (SceneObject.ActiveInScene)
            CreateOnce();
        else
            StopAllRoutines();

        var running = Enabled && !isRetired && SceneObject.ActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            FrameLoop.Add(this);
        else
            FrameLoop.Remove(this);
        Raise(running ? Callback.Activate : Callback.Deactivate);
    }

    internal void BeginIfDue()
    {
        if (HasBegun || !IsRunning)
            return;

        HasBegun = true;
        Raise(Callback.Begin);
    }

    /// <summary>Gives the component its last callbacks and ends all that it has scheduled.</summary>
    internal void Retire()
    {
        if (isRetired)
            return;

        isRetired = true;
        UpdateActivity();
        if (isCreated)
            Raise(Callback.Destroyed);
        StopWhere(static (_, _) => true, null);
    }

    internal void Raise(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.DrawGui: DrawGui(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Activate: OnActivate(); break;
                case Callback.Begin: OnBegin(); break;
                case Callback.Deactivate: OnDeactivate(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Pause: OnAppPause(true); break;
                case Callback.Resume: OnAppPause(false); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception fault)
        {
            EngineLog.Error(fault);
        }
    }

    private protected override void Demolish()
    {
        Retire();
        SceneObject.Detach(this);
    }

    private void DrawGui()
    {
        Gui.Gui.BeginCall();
        try
        {
            OnDrawGui();
        }
        finally
        {
            Gui.Gui.EndCall();
        }
    }

    private static Callback[] FindRecurring(Type type)
    {
        Callback[] recurring = [Callback.FixedStep, Callback.Frame, Callback.LateFrame, Callback.DrawGui];
        return Array.FindAll(recurring, callback =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Behaviour));
    }
}
