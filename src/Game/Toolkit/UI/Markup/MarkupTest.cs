namespace Quon.UI.Markup;

/// <summary>Writes two sample lines of markup to the log at its first frame, to see how they show.</summary>
public sealed class MarkupTest : Behaviour
{
    protected override void OnBegin()
    {
        base.OnBegin();
        EngineLog.Info("[Markup 测试1]" +
            " 复合样式".ToMarkup(Markup.Green, Markup.Blod, Markup.Size(15)) +
            " 白色".ToMarkup(Color.White) +
            " 斜体".ToMarkup(Markup.Italic) +
            " 加粗".ToMarkup(Markup.Blod));
        EngineLog.Info("[Markup 测试2]" +
            Markup.Create(" 复合样式", Markup.Yellow, Markup.Italic, Markup.Size(12)) +
            Markup.Create(" 洋红", Markup.Magenta) +
            Markup.Create(" 斜体", Markup.Italic) +
            Markup.Create(" 加粗", Markup.Blod, Markup.Size(14)));
    }
}
