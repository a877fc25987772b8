namespace NibbleNook.Tutorial;

/// <summary>Plays a dialogue of the story table a line to a tap, with the speaker on the left or the right.</summary>
public sealed class StoryView : Behaviour, IClickReceiver
{
    [Required] public Text left_name = null!;
    [Required] public Text rigth_name = null!;
    [Required] public Image left_head = null!;
    [Required] public Image right_head = null!;
    [Required] public SceneObject left_obj = null!;
    [Required] public SceneObject right_obj = null!;

    /// <summary>Writes the line out, and switches itself off when it is all there.</summary>
    [Required] public Typewriter tSpeak = null!;

    [Required] public SpriteAtlas headAtlas = null!;

    /// <summary>The next line.</summary>
    public int index;

    public List<TalkInfo> talks = [];

    private Action? _onFinish;

    public void StartTalk(int groupID, Action? onFinish)
    {
        _onFinish = onFinish;
        SceneObject.SetActive(true);
        talks = [.. Base.GetConfig<TalkInfoCfg>() is { } table ? table.Where(line => line.GroupID == groupID) : []];
        index = 0;
        Next();
    }

    /// <summary>Shows the next line, or ends the dialogue after the last.</summary>
    public void Next()
    {
        if (index >= talks.Count)
        {
            // Hidden first, so that a dialogue that the end starts is not hidden with this one.
            var finish = _onFinish;
            SceneObject.SetActive(false);
            finish?.Invoke();
            return;
        }

        var line = talks[index++];
        var isLeft = line.Pos == 0;
        left_obj.SetActive(isLeft);
        right_obj.SetActive(!isLeft);
        var (name, head) = isLeft ? (left_name, left_head) : (rigth_name, right_head);
        name.SetTerm(line.name_Keys, line.Name);
        head.Sprite = headAtlas.Find(line.Head);
        head.UseNaturalSize();
        tSpeak.Enabled = false;
        tSpeak.GetComponent<Text>()!.SetTerm(line.text_Keys, line.Text);
        tSpeak.Enabled = true;
    }

    /// <summary>Goes on once the line is all there; a tap while it is being written does nothing.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!tSpeak.Enabled)
            Next();
    }
}
