/*
 * Plays small animations written in XML and checks where they lead: which clip is current, where
 * the animated object stands and which messages were sent. Time moves only when a test steps or
 * runs its TestApp, so the expected values can be worked out from the keys. The last test loads
 * broken content and checks the file and line that the error names.
 */
namespace NibbleNook.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The lid rests at a height of 5, and the Y keys below are added to that.
    /// </summary>
    private const string Bin = """
        <Object Name="Bin"><Target /><Animator Clips="Bin" /><Object Name="Lid" At="0,5" /></Object>
        """;

    /// <summary>
    /// A transition with a flag leaves its clip as soon as the flag matches; the one without a
    /// flag, in Opening, waits for the clip's end.
    /// </summary>
    private static readonly (string, string) Clips = ("Bin.anim", """
        <Animations>
          <Clip Name="Shut"><Transition To="Opening" Flag="open" /></Clip>
          <Clip Name="Opening">
            <Track Path="Lid" Channel="Y" Keys="0:0 1:2" />
            <Event Time="1" Message="Ping" />
            <Transition To="Open" />
          </Clip>
          <Clip Name="Open" Loop="true" Length="1">
            <Track Path="Lid" Channel="Y" Keys="0:2" />
            <Event Time="0" Message="Ping" />
            <Transition To="Shut" Flag="open" Is="false" />
          </Clip>
        </Animations>
        """);

    [Fact]
    public void Flags_and_ends_lead_from_clip_to_clip_and_events_fire_once_a_pass()
    {
        using var app = TestApp.InScene(Bin, Clips);
        var (animator, lid) = (app.Get<Animator>("Bin"), app["Lid"].Transform);

        animator.SetFlag("open", true);
        app.Step();
        animator.Speed = 0.5f;
        app.Run(1);
        // One second at half speed reaches 0.5 in Opening, halfway between the keys 0 and 2, so
        // the lid stands at 5 + 1 = 6.
        Assert.Equal(6, lid.Position.Y, 1e-3f);

        animator.Speed = 1;
        app.Run(0.5f);
        // Only the event at Opening's end has fired; the one at Open's start comes with the next
        // run.
        Assert.Equal(("Open", "Bin.ping"), (animator.Current!.Name, Journal.Take()));
        app.Run(2.5f);
        // A pass of Open lasts one second, so 2.5 seconds begin passes at 0, 1 and 2, with one
        // ping each.
        Assert.Equal("Bin.ping Bin.ping Bin.ping", Journal.Take());

        animator.SetFlag("open", false);
        app.Step();
        // Shut has no track, so the lid is back at its resting height.
        Assert.Equal(("Shut", 5), (animator.Current.Name, lid.Position.Y));
    }

    [Fact]
    public void An_animator_starts_afresh_at_each_activation()
    {
        using var app = TestApp.OnCanvas("""<Use Template="Kit/Dialog" />""");
        app.Run(1);
        Assert.Equal(1, app["Frame"].Transform.LocalScale.X);

        app["Dialog"].SetActive(false);
        app["Dialog"].SetActive(true);

        // No step is run after the activation, so the first key must already have been applied by
        // SetActive itself.
        Assert.Equal(0.7f, app["Frame"].Transform.LocalScale.X, 1e-4f);
    }

    /// <summary>
    /// The number in brackets is the line of the fault, which the line breaks in the first two
    /// cases move to 2. Faults within the clips are laid to Bad.anim; a missing child or receiver
    /// depends on the object that uses them, and is laid to User.xml.
    /// </summary>
    [Theory]
    [InlineData("<Clip Name='A'>\n<Transition To='B' /></Clip>", "Bad.anim(2): There is no clip 'B'.")]
    [InlineData("\n<Clip Name='A' Looping='true' />", "Bad.anim(2): <Clip> has no 'Looping'.")]
    [InlineData("<Clip Name='A'><Track Channel='X' Keys='0-1' /></Clip>", "Bad.anim(1): '0-1' is not a key")]
    [InlineData("<Clip Name='A'><Track Path='Leg' Channel='X' Keys='0:1' /></Clip>", "User.xml(1): There is no 'Leg'")]
    [InlineData("<Clip Name='A'><Event Time='0' Message='Bang' /></Clip>", "User.xml(1): Nothing on 'User' receives")]
    public void A_broken_animation_is_reported(string clips, string expected)
    {
        using var app = new TestApp(
            ("Bad.anim", $"<Animations>{clips}</Animations>"), ("User.xml", "<Object><Animator Clips='Bad' /></Object>"));

        // Loading alone must throw, before any frame has run.
        var problem = Assert.Throws<ContentException>(() => Content.Load<SceneObject>("User"));

        Assert.StartsWith(expected, problem.Message, StringComparison.Ordinal);
    }
}
