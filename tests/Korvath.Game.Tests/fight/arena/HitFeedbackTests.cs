/*
 * Compares the arena's visual feedback with the state of the fight: floating damage numbers
 * against health lost, the burst and knock-back after a contact, and the figures' looks against
 * the player's avatar. The first two tests let the fight play by itself and watch it through the
 * condition given to RunUntil, which also collects their evidence.
 */
using System.Globalization;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Fight;

namespace Korvath.Game.Tests.Fight.Arena;

/// <summary>What a player sees of the strikes that land and of who is fighting, in a whole fight on the headless host.</summary>
public sealed class HitFeedbackTests
{
    [Fact]
    public void Each_damage_rises_over_the_arena_as_the_health_it_took()
    {
        using var arena = new ArenaScene();
        var effects = arena.Root.FindRequired("HitFeedback").RequireComponent<HitEffects>();
        var health = (arena.Player.fighter.health, arena.Enemy.fighter.health);
        var shown = new List<string>();
        var lost = new List<string>();
        var seen = 0;
        arena.Game.Host.RunUntil(() =>
        {
            var now = (arena.Player.fighter.health, arena.Enemy.fighter.health);
            // Regeneration makes the drop negative and losses under one point show no number, so
            // both are left out. The cast cuts the fraction off: a loss of 12.7 is expected as
            // "-12".
            foreach (var drop in new[] { health.Item1 - now.Item1, health.Item2 - now.Item2 })
                if (drop >= 1) lost.Add("-" + ((int)drop).ToString(CultureInfo.InvariantCulture));
            health = now;
            var numbers = effects.Numbers.ToList();
            // New numbers join at the end of the list, so those past the last count are new. When
            // old ones vanish the count shrinks, and seen follows it down.
            if (numbers.Count > seen) shown.AddRange(numbers.Skip(seen));
            seen = numbers.Count;
            return lost.Count >= 3 || arena.Controller.fightState == FightState.finish;
        }, 200, "three hits landing");
        Assert.NotEmpty(lost);
        Assert.Equal(lost, shown);
    }

    [Fact]
    public void A_landed_strike_bursts_and_knocks_the_figure_back()
    {
        using var arena = new ArenaScene();
        var effects = arena.Root.FindRequired("HitFeedback").RequireComponent<HitEffects>();
        // Reactions to a strike that made contact. "none" is the trigger of a low kick that lands;
        // "dodge_foot" is left out because a dodged low kick fires it too.
        var hits = new[] { "simple_hit", "middle_hit", "knokdown", "none", "block" };
        arena.Game.Host.RunUntil(() => hits.Contains(arena.PlayerFigure.LastTrigger) || hits.Contains(arena.EnemyFigure.LastTrigger), 120, "a strike landing");
        // The burst and the offset are looked for one step after the trigger.
        arena.Game.Host.Step();
        Assert.True(effects.Showing > 0, "no burst at the contact");
        var hit = hits.Contains(arena.PlayerFigure.LastTrigger) ? arena.PlayerFigure : arena.EnemyFigure;
        Assert.NotEqual(0, hit.Owner.RequireComponent<FighterFigure>().Offset.X);
    }

    [Fact]
    public void The_player_fights_as_the_avatar_and_the_opponent_as_someone_else()
    {
        using var arena = new ArenaScene();
        arena.Game.Host.RunFor(0.2);
        var player = arena.PlayerFigure.Owner.RequireComponent<FighterFigure>();
        var opponent = arena.EnemyFigure.Owner.RequireComponent<FighterFigure>();
        var avatar = AvatarSet.Look(arena.Player.fighter.avatar);
        Assert.Equal((avatar.Skin, AvatarFighterLook.HairOf(avatar.HairStyle), AvatarFighterLook.BeardOf(avatar.Beard)),
            (player.Look.SkinTone, player.Look.Hair, player.Look.Beard));
        Assert.Equal(opponent.Look, player.PartnerLook);
        // Sharing either skin tone or hair is allowed; only both together would make the two look
        // alike.
        Assert.False(opponent.Look.SkinTone == player.Look.SkinTone && opponent.Look.Hair == player.Look.Hair);
    }
}
