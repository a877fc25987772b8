namespace NibbleNook.Tutorial;

/// <summary>Lies over the tutorial's input layer and passes a tap on itself to the first control beneath its middle, ending its item.</summary>
public sealed class ClickEndGuideTrigger : Behaviour, IClickReceiver
{
    public GuideItem? guideItem;

    public void OnPointerClick(PointerEvent pointer)
    {
        pointer.Position = Screen.FromWorld(Transform.Position);
        foreach (var hit in Hits.At(pointer.Position))
        {
            if (hit.Transform.IsWithin(Transform) || Hits.FindReceiver<IClickReceiver>(hit) is not { } receiver)
                continue;

            if (guideItem is not null)
            {
                Hits.Deliver<IClickReceiver>(receiver, pointer, static (it, e) => it.OnPointerClick(e));
                guideItem.Stop();
            }

            return;
        }
    }
}
