/*
 * Runs the gallery scene and checks what its two fighter figures play and draw. A test usually
 * stops the gallery's own cycle, fires a trigger on an Animator, lets the host run for a while,
 * and then draws the figure on a new RecordingPainter to inspect the shapes. The order matters:
 * while the cycle runs, it fires triggers of its own over the test's.
 */
using Korvath.Engine.Animation;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Tests.Support;
using Korvath.Game.Ui;

namespace Korvath.Game.Tests.Art.Fighters;

/// <summary>The figures of the test gallery (scene 4), drawn on a recording painter.</summary>
public sealed class FighterFigureTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test and disposes it
    /// afterwards, so no test sees another's animation state.
    /// </summary>
    private readonly TestGame _game = new TestGame().Start(4);

    public void Dispose() => _game.Dispose();

    private ScreenObject Player => _game.Host.FindShown("PlayerFigure");
    private ScreenObject Opponent => _game.Host.FindShown("OpponentFigure");

    [Fact]
    public void The_gallery_plays_every_trigger_in_turn_and_names_it()
    {
        var caption = _game.Host.Get<Text>("TriggerName");
        var seen = new HashSet<string>();
        for (var i = 0; i < 5; i++)
        {
            seen.Add(caption.Content);
            // The last entry is the latest trigger fired, so the caption and both figures must
            // agree at each step.
            Assert.Equal(caption.Content, Player.RequireComponent<Animator>().Triggers[^1]);
            Assert.Equal(caption.Content, Opponent.RequireComponent<Animator>().Triggers[^1]);
            _game.Host.RunFor(1.2);
        }
        // Names are gathered in a set, so five steps give five entries only if no name came up
        // twice.
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void A_strike_hands_back_to_the_idle_and_a_knockdown_stays_down()
    {
        var animator = Player.RequireComponent<Animator>();
        Stop(Player);
        animator.SetTrigger("Cross");
        // Strike clips last at most 0.45, so after 0.8 the idle must have taken over.
        _game.Host.RunFor(0.8);
        Draw(Player);
        Assert.Equal(FighterClips.Idle, animator.CurrentClip);
        animator.SetTrigger("knokdown");
        _game.Host.RunFor(3);
        Draw(Player);
        Assert.Equal("knokdown", animator.CurrentClip);
    }

    [Fact]
    public void On_the_ground_the_figure_also_draws_the_partner_in_the_other_corner_colour()
    {
        Stop(Player);
        var standing = Draw(Player);
        // The standing figure must be free of this colour first; only then does finding it later
        // point to the partner.
        Assert.DoesNotContain(standing.Calls, c => c.Colour == Theme.BlueCorner);

        Player.RequireComponent<Animator>().SetTrigger("GroundAndPound");
        _game.Host.RunFor(0.3);
        var ground = Draw(Player);
        Assert.Contains(ground.Calls, c => c.Colour == Theme.BlueCorner);
        // A second body should nearly double the shapes, and 1.6 leaves room for some difference:
        // 100 calls standing would need more than 160 on the ground.
        Assert.True(ground.Calls.Count > standing.Calls.Count * 1.6, "only one body drawn");
    }

    [Fact]
    public void A_landed_hit_flashes_the_figure_white()
    {
        Stop(Player);
        var before = Brightness(Draw(Player));
        Player.RequireComponent<Animator>().SetTrigger("simple_hit");
        _game.Host.RunFor(0.05);
        // Brightness runs from 0 to 255. The flash must add more than 60 soon after the hit and be
        // back within 10 of the start a second later.
        Assert.True(Brightness(Draw(Player)) > before + 60, "no flash");
        _game.Host.RunFor(1);
        Assert.True(Brightness(Draw(Player)) < before + 10, "the flash stays");
    }

    [Fact]
    public void The_tint_makes_the_figure_transparent_or_opaque()
    {
        var figure = Player.RequireComponent<FighterFigure>();
        figure.Tint = Rgba.White.WithAlpha(0);
        // Shapes may still be sent to the painter when fully transparent, so the check looks at
        // their alpha and not for an empty list.
        Assert.DoesNotContain(Draw(Player).Calls, c => c.Colour.A > 0);
        figure.Tint = Rgba.White;
        Assert.Contains(Draw(Player).Calls, c => c.Colour.A == 255);
    }

    [Fact]
    public void Each_figure_throws_towards_the_other()
    {
        // One call is enough for both figures, because it switches off the single cycle that
        // drives the gallery.
        Stop(Player);
        foreach (var figure in new[] { Player, Opponent }) figure.RequireComponent<Animator>().SetTrigger("Jab");
        _game.Host.RunFor(0.19);
        // The figures face each other, so the same trigger must reach right for the player and
        // left for the opponent.
        Assert.True(FurthestGlove(Player) > Player.WorldRect.Center.X + 100, "the player's jab does not go right");
        Assert.True(FurthestGlove(Opponent) < Opponent.WorldRect.Center.X - 100, "the opponent's jab does not go left");
    }

    /// <summary>Stops the gallery's show so the test fires the triggers.</summary>
    private void Stop(ScreenObject figure) => _game.Host.FindShown("Gallery").RequireComponent<TriggerCycle>().Enabled = false;

    private RecordingPainter Draw(ScreenObject obj)
    {
        // A new painter for each drawing keeps the calls of two moments apart. The figure is drawn
        // directly in its place on the screen, without the scene renderer.
        var painter = new RecordingPainter();
        var context = new DrawContext(obj.WorldRect, 1f, _game.App.Sprites, ControlLook.Normal);
        obj.RequireComponent<FighterFigure>().Draw(painter, context);
        return painter;
    }

    /// <summary>
    /// Averages the three channels of each capsule, then all capsules: (255, 128, 64) counts as
    /// 149. At least one capsule must be drawn, since an average of nothing throws.
    /// </summary>
    private static double Brightness(RecordingPainter painter) =>
        painter.Calls.Where(c => c.Kind == "capsule").Average(c => (c.Colour.R + c.Colour.G + c.Colour.B) / 3.0);

    /// <summary>Where the shape in the corner colours (gloves, shorts) furthest from the centre is: the glove thrown.</summary>
    private float FurthestGlove(ScreenObject obj)
    {
        // Distance is compared without its sign, so one search serves both directions, but the
        // position itself is returned. With the centre at 400 and gloves at 280 and 450, the
        // distances are 120 and 50, and 280 comes back.
        var look = obj.RequireComponent<FighterFigure>().Look;
        var centre = obj.WorldRect.Center.X;
        return Draw(obj).Calls.Where(c => c.Kind == "capsule" && (c.Colour == look.CornerColour || c.Colour == look.CornerBack))
            .MaxBy(c => MathF.Abs(c.Points[0].X - centre))!.Points[0].X;
    }
}
