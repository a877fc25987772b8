/*
 * Runs a particle system in a small test scene for a set time, then checks either its particle
 * count and playing state or the colour drawn where its one particle should be.
 */
namespace NibbleNook.Tests.Engine.Particles;

public class ParticleTests
{
    /// <summary>
    /// A Rate of 10 stops at 10 particles because emission ends after one second, and as each lives
    /// 2 seconds they are gone by 3.5. Loop gives 14 at 1.5 because the first burst of 7 still
    /// lives when the second comes.
    /// </summary>
    [Theory]
    [InlineData("Burst='7'", 0.5f, 7, true)]
    [InlineData("Burst='7' MaxParticles='4'", 0.5f, 4, true)]
    [InlineData("Burst='7' StartDelay='1'", 0.5f, 0, true)]
    [InlineData("Burst='7' Emits='false'", 1.5f, 0, false)]
    [InlineData("Burst='7' Loop='true'", 1.5f, 14, true)]
    [InlineData("Rate='10'", 1.5f, 10, true)]
    [InlineData("Rate='10'", 3.5f, 0, false)]
    public void A_system_emits_what_it_is_set_to(string settings, float seconds, int particles, bool isPlaying)
    {
        using var app = TestApp.InScene($"""
            <Object Name="Effect"><ParticleSystem Sprites="Sprites/Effects/Sparkle" Lifetime="2" {settings} /></Object>
            """);

        app.Run(seconds);

        var system = app.Get<ParticleSystem>("Effect");
        Assert.Equal((particles, isPlaying), (system.Particles.Length, system.IsPlaying));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300)]
    public void Particles_are_drawn_in_design_units_under_any_parent(bool inWorldSpace, float expectedX)
    {
        using var app = TestApp.OnCanvas($"""
            <Object Name="Effect">
              <ParticleSystem Sprites="Sprites/Effects/Sparkle" Colors="red" Burst="1" Lifetime="9" Size="80"
                              Direction="90" Speed="200" InWorldSpace="{inWorldSpace}" />
            </Object>
            """);

        // The burst has already happened at x 0, so a particle in world space stays there while a
        // local one is carried along to 300. Either rises 200 in the one second.
        app["Effect"].Transform.LocalPosition = new Vector3(300, 0, 0);
        app.Run(1);

        Near.Equal(Color.Parse("red"), TestApp.ColorAt(expectedX, 200));
    }
}
