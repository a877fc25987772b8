/*
 * Checks BehaviourSingleton, whose Ins finds the component in the scene or makes it on demand.
 * Service is the bare singleton under test, and EarlyUser asks for it during scene creation.
 */
using Quon;

namespace NibbleNook.Tests.Game.Toolkit;

public class BehaviourSingletonTests
{
    [Fact]
    public void The_instance_is_made_on_demand_once_and_is_gone_for_good_with_its_scene()
    {
        using var app = new TestApp();

        Assert.Same(Service.Ins, Service.Ins);
        Assert.Single(Scenes.FindComponents<Service>());

        Scenes.Load("Start");
        // Even a new component does not bring the singleton back once the scene of the first one
        // is gone.
        new SceneObject().AddComponent<Service>();
        Assert.Null(Service.Ins);
    }

    /// <summary>
    /// EarlyUser stands before both services. If its request made a new instance, the winner would
    /// not be named First. The loser's whole object disappears.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<Object><EarlyUser /></Object>")]
    public void The_first_in_the_scene_wins_even_if_it_is_asked_for_before_it_is_created(string before)
    {
        using var app = TestApp.InScene($"""
            {before}<Object Name="First"><Service /></Object><Object Name="Second"><Service /></Object>
            """);

        Assert.Equal("First", Service.Ins?.Name);
        Assert.Null(Scenes.Find("Second"));
    }
}

public sealed class Service : BehaviourSingleton<Service>;

public sealed class EarlyUser : Behaviour
{
    protected override void OnCreate() => _ = Service.Ins;
}
