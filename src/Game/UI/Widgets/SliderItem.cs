namespace NibbleNook.UI.Widgets;

/// <summary>Fills its object's image as far as a slider's value says.</summary>
public sealed class SliderItem : Behaviour
{
    public Slider? slider;

    private Image image => field ??= Need<Image>();

    protected override void Validate() => _ = image;

    protected override void OnCreate()
    {
        if (slider is null)
            return;

        Show(slider.Value);
        slider.OnValueChanged.Add(Show);
    }

    private void Show(float value) => image.FillAmount = value;
}
