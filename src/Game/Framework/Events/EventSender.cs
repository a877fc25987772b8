namespace NibbleNook.Framework.Events;

/// <summary>Lets a template raise an event of the bus whose key is a text, for instance from a button's call list.</summary>
public sealed class EventSender : Behaviour
{
    [Required] public string key = "";

    public void Send() => EventManager.Instance.Dispatch(key);
}
