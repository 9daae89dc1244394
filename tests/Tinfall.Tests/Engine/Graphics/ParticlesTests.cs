/*
 * Runs small scenes with particles and checks when an effect is removed and where its particle is
 * drawn.
 */
namespace Tinfall.Tests;

public class ParticlesTests
{
    [Fact]
    public void An_effect_is_removed_only_when_its_last_particle_is_gone()
    {
        var game = TestGame.With(
            """
            blast:
              Particles: { sprites: basic/disc, burst: 5, life: 0.1, removeWhenDone: true }
              children:
                smoke: { Particles: { sprites: basic/disc, rate: 40, duration: 0.5, life: 0.5 } }
            """
        );

        // The child sends out smoke for 0.5 s and the last of it lives 0.5 s more, so the parent
        // goes at about 1 s, though its own burst ended at 0.1 s.
        Assert.InRange(game.WaitUntil(() => !game.Shows("blast")), 0.95f, 1.05f);
    }

    [Fact]
    public void Particles_leave_the_way_the_entity_faces_and_do_not_follow_it()
    {
        var game = TestGame.With(
            "gun: { mirrored: true, Particles: { sprites: basic/disc, burst: 1, speed: 4, spread: 0, life: 2 } }"
        );
        game.Wait(0.5f);
        game.Entity("gun").Position = new Vector2(9, 9);
        game.Wait(0.5f);

        var quad = Assert.Single(new ScenePainter().Paint(game.Scene).Quads);
        // Turns the quad's centre from pixels back into units; 1 s at speed 4 to the left gives
        // (-4, 0).
        var seen =
            (Vector2.Transform(new Vector2(0.5f), quad.Placement) - Picture.ScreenSize / 2)
            / Picture.PixelsPerUnit;
        Assert.InRange(Vector2.Distance(seen, new Vector2(-4, 0)), 0, 0.1f);
    }
}
