/*
 * Plays the guide item that is tied to a walking customer, and the actions that guide templates
 * call by name. The first test drives one item through its stages by time, taps and AddBoxSpeed
 * calls, so its steps depend on their order. The theory sends one action to the guide root and
 * then reads the game's state back in the words of its row.
 */
using NibbleNook.MiniGame;

namespace NibbleNook.Tests.Game.Tutorial;

public class GuideCustomerAndActionTests
{
    [Fact]
    public void A_customer_item_follows_its_customer_holds_every_customer_while_it_talks_and_ends_after_the_third_call()
    {
        using var game = GuideFixture.Open("""
            <Rect Name="Guest">
              <GuideCustomer targetID="CustomIdentity.SnackBtn" mask="#Spot" mask2="#Flyer" hand="#Hand" talkText="UI/OK" size="200,300" offset="0,1,0" />
              <Rect Name="Spot" Active="false" />
              <Rect Name="Flyer" Size="80" Active="false" />
              <Rect Name="Hand" Active="false" />
            </Rect>
            <Rect Name="Bye"><TalkGuideItemView talkText="UI/OK" /></Rect>
            """);
        game.Begin();
        var item = (GuideCustomer)GuideView.currentGuide!;
        var guest = item.actor!.Transform;
        // Waits at most 30 seconds of game time, 300 runs of 0.1, for the customer to reach
        // position 3; the extra step lets the item react.
        for (var waited = 0; item.actor.PosIndex < 3 && waited < 300; waited++)
            game.App.Run(0.1f);
        game.App.Step();
        Near.Equal(new Vector2(200, 300), item.mask.Size);
        Near.Equal(new Vector3(guest.Position.X, guest.Position.Y + 1, 0), item.mask.Position);
        Assert.Equal((3, 0f, true), (item.actor.PosIndex, Actor.GlobalSpeed, GuideFixture.Root.talkObj.ActiveInScene));

        // The customer must not move at all for two seconds, nor through the tap on the talk that
        // brings up the hand and the second mask.
        var held = guest.Position;
        game.App.Run(2);
        game.TapOn(GuideFixture.Root.talkObj);
        game.App.Step();
        Assert.Equal(held, guest.Position);
        Assert.Equal((true, true), (item.hand.SceneObject.ActiveInScene, item.mask2.SceneObject.ActiveInScene));
        Assert.Contains(item.mask, GuideMask.Instance!.masks);

        // Two calls leave the first mask in place; the third hides it and takes it out of the
        // shared mask list at once, while the item itself stays for up to about two seconds more.
        item.AddBoxSpeed(null);
        item.AddBoxSpeed(null);
        game.App.Run(1);
        Assert.Equal(("Guest", true), (GuideFixture.Shown, item.mask.SceneObject.ActiveInScene));
        item.AddBoxSpeed(null);
        Assert.Equal((false, false), (item.mask.SceneObject.ActiveInScene, GuideMask.Instance.masks.Contains(item.mask)));
        game.App.Run(1.05f);
        Near.Equal(((UIRect)IdentityManager.Instance.GetHandler("CustomIdentitySnackBtn").obj!.Transform).WorldBounds.Centre, item.mask2.Position.AsVector2());
        Assert.Equal(("Guest", held), (GuideFixture.Shown, guest.Position));

        // Moving on to the next item also puts the shared speed back to 1, without which the
        // customers would stay frozen.
        game.App.Run(1);
        Assert.Equal(("Bye", 1f), (GuideFixture.Shown, Actor.GlobalSpeed));
        game.App.Run(0.5f);
        Assert.NotEqual(held, guest.Position);
    }

    [Theory]
    [InlineData("CreatElement", "", "cell 1: boxed 2")]
    [InlineData("CreatElement", "cell 1 taken", "cell 1: open 5")]
    [InlineData("GiveAutoMergeBuff", "", "auto-merge")]
    [InlineData("ResetCustomSpeed", "", "customers walk")]
    [InlineData("OpenUI", "Charm", "window Charm")]
    [InlineData("OpenUI", "Unknown", "window Main")]
    [InlineData("OpenUI", "5", "window Main")]
    [InlineData("OpenLinkGame", "", "link-up offered")]
    public void The_guide_actions_do_what_their_names_say(string action, string argument, string outcome)
    {
        using var game = GuideFixture.Open("""<Rect><GuideItem /></Rect>""", () =>
        {
            if (argument == "cell 1 taken")
                Stages.Lay(1, 5);
        });
        // Zeroed in each row so that ResetCustomSpeed has something to restore.
        Actor.GlobalSpeed = 0;

        // An argument that starts with "cell" only describes the table laid above, so null is sent
        // in its place.
        GuideFixture.Root.SceneObject.Send(action, argument.StartsWith("cell", StringComparison.Ordinal) ? null : argument);
        game.App.Run(0.5f);

        var cell = game.Shop.GetTableSlotByPos(1)!.element.Value;
        // Each arm yields the expected words only if the state bears them out, so a failure prints
        // what was found instead.
        Assert.Equal(outcome, outcome switch
        {
            _ when outcome.StartsWith("cell", StringComparison.Ordinal) =>
                $"cell 1: {(cell!.state == Element.State.Boxing ? "boxed" : "open")} {cell.Level}",
            "auto-merge" => game.Buffs.HasBuff(BuffId.AutoMerge) ? outcome : "none",
            "customers walk" => Actor.GlobalSpeed == 1 ? outcome : "held",
            "link-up offered" => LinkGameManager.Ins!.linkGameState == LinkGameManager.State.Opening ? outcome : "not offered",
            _ => $"window {game.Window}",
        });
    }
}
