/*
 * Covers how XML templates become objects: parameters, overrides, slots, references by name,
 * copying, and the messages for mistakes in XML and JSON. The tests hand small files to TestApp as
 * pairs of name and text, build a scene or load content from them, and look at the fields of
 * Target components or the notes in Journal. A name after # stands for an object, and much of what
 * is checked is which object of that name a reference finds once a template is used or copied.
 */
namespace NibbleNook.Tests.Engine.Assets;

public class TemplateTests
{
    /// <summary>
    /// Count has a default and OnPress has none. Slot marks where the children of a Use go, here
    /// between Floor and Lid, and #Lid has to find the Lid of the same Box even when a scene holds
    /// several.
    /// </summary>
    private static readonly (string, string) Box = ("Box.xml", """
        <Rect Size="200">
          <Param Name="Count" Default="1" />
          <Param Name="OnPress" />
          <Target count="{Count}" friend="#Lid" />
          <Rect Name="Inside">
            <Rect Name="Floor" />
            <Slot />
            <Rect Name="Lid"><Button OnClick="{OnPress}" /></Rect>
          </Rect>
        </Rect>
        """);

    [Fact]
    public void A_nested_template_takes_parameters_overrides_and_children()
    {
        using var app = TestApp.InScene("""
            <Rect Name="Outer" Layer="UI">
              <Target friend="#Second/Inside/Lid" />
              <Use Template="Box" Count="3" Size="50,60" OnPress="#Outer:Target.Say(pressed); Target.Ping">
                <Target weights="1 2.5" />
                <Label Name="Own" Style="BigNumber" FontSize="40" />
              </Use>
              <Use Template="Box" Name="Second" />
            </Rect>
            """, Box);
        // The first Use gives no Name, so its object goes by that of the template, Box.
        var (first, second, own) = (app.Get<Target>("Box"), app.Get<Target>("Second"), app.Get<Text>("Own"));

        Assert.Equal((3, 1), (first.count, second.count));
        // The Target inside Use adds to the settings of the template's own Target: the component
        // that took count 3 from the parameter now has the weights too.
        Assert.Equal([1, 2.5f], first.weights);
        Assert.Equal(new Vector2(50, 60), first.UIRect.Size);
        Assert.Equal(["Floor", "Own", "Lid"], first.Transform.Find("Inside")!.Children.Select(child => child.Name));
        // FontSize on the Label beats its style, the colour still comes from BigNumber, and layer
        // 1 comes down from Outer, which is on UI.
        Assert.Equal((40, Color.Parse("#FFC53D"), 1), (own.FontSize, own.Color, own.SceneObject.Layer));
        Assert.True(first.friend!.IsWithin(first.Transform) && second.friend!.IsWithin(second.Transform));
        Assert.Same(second.friend, app.Get<Target>("Outer").friend);

        // The button sits on Lid, which has no Target. The call addressed to #Outer goes there,
        // and the one without an address reaches the Target of the Box.
        first.friend.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal("Outer.pressed Box.ping", Journal.Take());
    }

    [Fact]
    public void A_copy_points_at_its_own_objects_and_keeps_pointing_at_others()
    {
        using var app = TestApp.InScene("""
            <Object Name="Outside"><Target /></Object>
            <Rect Name="Original" At="3,4" Tag="Row">
              <Target friend="#Inner" others="#Inner #Outside" template="Box">
                <byAxis Key="Vertical" Value="#Inner" />
                <detail word="one" owner="#." />
                <details owner="#Inner" />
                <details owner="#Outside" />
              </Target>
              <Button OnClick="Target.Ping; #Outside:Target.Ping; #Inner:SceneObject.SetActive(true)" />
              <Rect Name="Inner" Active="false"><Target /></Rect>
            </Rect>
            """, Box);
        var (original, outside) = (app.Get<Target>("Original"), app.Get<Target>("Outside"));
        // State and listeners added by code are not part of what is copied: runtimeState must be
        // null in the copy, and the note "listener" must be missing after its click.
        original.runtimeState = new object();
        original.GetComponent<Button>()!.OnClick.Add(() => Journal.Note("listener"));

        var copy = original.SceneObject.Copy().GetComponent<Target>()!;
        var inner = copy.Transform.Children.Single().SceneObject;
        // Renamed before the click, so that the notes tell the copy from the original.
        copy.SceneObject.Name = "Copy";
        copy.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal("Copy.ping Outside.ping", Journal.Take());
        // The click ran SetActive(true) on #Inner. It must reach the copy's Inner and leave the
        // original's inactive, which shows that the calls of a button are redirected like other
        // references.
        Assert.Equal((true, false), (inner.Active, original.friend!.SceneObject.Active));
        Assert.Same(inner.Transform, copy.friend);
        // One list holds both kinds of reference: #Inner lay within the copied object and now
        // means the copy's child, while #Outside lay beyond it and stays the same object.
        Assert.Equal([inner.GetComponent<Target>()!, outside], copy.others);
        Assert.Same(inner, copy.byAxis[Axis.Vertical]);
        Assert.Equal(("one", copy.SceneObject), (copy.detail!.word, copy.detail.owner));
        Assert.Equal([inner, outside.SceneObject], copy.details.Select(detail => detail.owner));
        // Content is shared and not copied along, so the reference still leads to the one loaded
        // Box.
        Assert.Same(Content.Load<SceneObject>("Box"), copy.template);
        Assert.Equal((new Vector3(3, 4, 0), "Row"), (copy.Transform.Position, copy.SceneObject.Tag));
        Assert.Null(copy.runtimeState);
    }

    [Fact]
    public void A_template_sleeps_until_it_is_copied_and_an_inactive_copy_until_it_is_shown()
    {
        using var app = new TestApp(("Sleeper.xml", """<Object Active="false"><Probe /></Object>"""));

        var copy = Content.Load<SceneObject>("Sleeper").Copy();
        // Activating the template itself must wake nothing, and the copy taken before it keeps its
        // own inactive state.
        Content.Load<SceneObject>("Sleeper").SetActive(true);
        app.Step();
        Assert.Equal("", Journal.Take());

        copy.SetActive(true);
        // Creation waits for the first activation: an inactive copy has had neither notice until
        // now.
        Assert.Equal("Sleeper.create Sleeper.activate", Journal.Take());
    }

    /// <summary>
    /// Each case is a single mistake with a part of its message. Those that name Broken make the
    /// file refer to itself, and Box is there for the cases that need a sound template.
    /// </summary>
    [Theory]
    [InlineData("<Rect><Nonsense /></Rect>", "no component 'Nonsense'")]
    [InlineData("<Rect Colour='red' />", "has no 'Colour'")]
    [InlineData("<Rect Size='1,2,3' />", "not one or two numbers")]
    [InlineData("<Label Font='9' />", "Text has no setting 'Font'")]
    [InlineData("<Label Term='UI/Nothing' />", "no term 'UI/Nothing'")]
    [InlineData("<Label Style='Fancy' />", "no style 'Fancy'")]
    [InlineData("<Label Align='Middle' />", "'Middle' is none of")]
    [InlineData("<Label Value='{Missing}' />", "no parameter {Missing}")]
    [InlineData("<Picture Sprite='sprites/icon' />", "no Sprite 'sprites/icon'")]
    [InlineData("<Picture Color='Mauve' />", "not a colour")]
    [InlineData("<Object><Image /></Object>", "needs an object with a rectangle")]
    [InlineData("<Rect><ScrollView /></Rect>", "needs its 'Content'")]
    [InlineData("<Rect><Target friend='#Nobody' /></Rect>", "No object has the name 'Nobody'")]
    [InlineData("<Rect><Target friend='#Twin' /><Rect Name='Twin' /><Rect Name='Twin' /></Rect>", "Both")]
    [InlineData("<Rect><Target others='#.' /><Toggle Group='#.' /></Rect>", "has no ToggleGroup")]
    [InlineData("<Rect><Target /><Button OnClick='Target.Pong' /></Rect>", "no method Pong")]
    [InlineData("<Rect><Target template='Broken' /></Rect>", "refers to itself")]
    [InlineData("<Rect><Animator Clips='Animation/PopIn' /></Rect>", "no Opacity to animate")]
    [InlineData("<Use Template='Nothing' />", "no template 'Nothing'")]
    [InlineData("<Use Template='Broken' />", "uses itself")]
    [InlineData("<Use Template='Box' Count='many' />", "'many'")]
    [InlineData("<Use Template='Box' Amount='1' />", "has no 'Amount'")]
    [InlineData("<Rect></Label>", "does not match")]
    public void A_mistake_is_reported_with_its_file_and_line(string secondLine, string complaint)
    {
        using var app = new TestApp(Box, ("Broken.xml", $"<Rect>\n{secondLine}\n</Rect>"));

        var problem = Assert.Single(Assert.Throws<ContentException>(() => Content.Load<SceneObject>("Broken")).Problems);

        Assert.StartsWith("Broken.xml(2): ", problem, StringComparison.Ordinal);
        Assert.Contains(complaint, problem, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"Colour\": 1", "Colour")]
    [InlineData("\"Icon\": \"Sprites/Nothing\"", "no Sprite 'Sprites/Nothing'")]
    [InlineData("\"Title\": null", "Title")]
    public void A_mistake_in_json_is_reported_with_its_file_and_line(string secondLine, string complaint)
    {
        // Doubled braces are single ones in an interpolated string, so the file is an opening
        // brace, the faulty line and a closing brace.
        using var app = new TestApp(("Broken.json", $"{{\n{secondLine}\n}}"));

        var problem = Assert.Throws<ContentException>(() => Content.Load<Setup>("Broken")).Message;

        Assert.StartsWith("Broken.json(2): ", problem, StringComparison.Ordinal);
        Assert.Contains(complaint, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_path_cannot_lead_out_of_the_content()
    {
        using var app = new TestApp();

        // The first look-up proves that the sprite exists, so the null for the second is owed to
        // the path that climbs out of the content.
        Assert.NotNull(Content.Find<Sprite>("Sprites/Icon"));
        Assert.Null(Content.Find<Sprite>("../content/Sprites/Icon"));
    }
}
