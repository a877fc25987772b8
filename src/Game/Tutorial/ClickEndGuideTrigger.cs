namespace NibbleNook.Tutorial;

/// <summary>Lies over the tutorial's input layer and passes a tap on itself to the first control beneath its middle, ending its item.</summary>
public sealed class ClickEndGuideTrigger : Behaviour, IClickReceiver
{
    public GuideItem? guideItem;

    public void OnPointerClick(PointerEvent pointer)
    {
        pointer.Position = Screen.FromWorld(Transform.Position);
        if (guideItem is null || GuideMask.ReceiverBeneath<IClickReceiver>(pointer.Position, Transform) is not { } receiver)
            return;

        Hits.Deliver<IClickReceiver>(receiver, pointer, static (it, e) => it.OnPointerClick(e));
        guideItem.Stop();
    }
}
