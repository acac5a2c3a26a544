/*
 * Turns the stored hit and defence into what the players see and what damage remains. Result picks
 * the ground or stand-up resolver by phase; the resolver adjusts damage, rewrites the defence
 * title into an animation trigger and sets next when the turn should pass. Result then poses the
 * figures and starts AnimRelay, which applies the damage and acts on next. The turn loop must
 * therefore clear next before calling Result.
 */
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

public sealed partial class FightingController
{
    /// <summary>
    /// Resolves the stored hit against the stored defence: what lands, the log line, the sounds,
    /// the phase change, who keeps the turn and what each figure shows; the damage lands 0.5 s later.
    /// </summary>
    public void Result()
    {
        // The resolvers write to these objects, and AnimRelay later reads damage through _run.hit,
        // so the changes have to reach the shared state.
        var hit = _run.hit;
        var defence = _run.defence;
        var texts = GameContext.Texts(App);
        var name = texts.Get(hit.Localize_title);
        // Taken before resolving; the turn itself changes no earlier than AnimRelay, so both
        // figures stay valid throughout.
        var (attacker, defender) = Figures();

        if (fightState == FightState.parter) ResolveGround(hit, defence, texts, name, attacker, defender);
        else if (fightState == FightState.fighting) ResolveStandUp(hit, defence, texts, name);

        // The phase is tested again because a resolver may have changed it: a takedown now lands
        // in the ground branch, and a ground dodge in the stand-up one.
        if (fightState == FightState.fighting)
        {
            var defenderFighter = _run.is_player ? Enemy.fighter : Player.fighter;
            // Health has not been reduced yet, so comparing it with the final damage tells whether
            // this hit will finish the defender; the fall then replaces the chosen pose.
            if (defenderFighter.health <= hit.damage) defence.title = "knokdown";
            // The player's figure is served first.
            if (_run.is_player)
            {
                attacker.PunchAnimation(hit.title);
                defender.PunchAnimation(defence.title);
            }
            else
            {
                defender.PunchAnimation(defence.title);
                attacker.PunchAnimation(hit.title);
            }
        }
        else if (fightState == FightState.parter)
        {
            attacker.PunchAnimation(hit.title);
        }
        StartRoutine(AnimRelay());
    }

    /// <summary>
    /// On the ground the attacker keeps the turn after a block or a simple hit; only a counter or a
    /// dodge sets next.
    /// </summary>
    private void ResolveGround(Hit hit, Defence defence, LocalizationTable texts, string name,
        ArenaAnimationController attacker, ArenaAnimationController defender)
    {
        if (_run.kontr_punch)
        {
            Print(With(name, texts, "Arena.Fight.ParterKontr"), 0, false);
            next = true;
            // One figure draws the whole ground exchange, so a counter swaps which of the two is
            // visible.
            defender.Opaque();
            defender.PunchAnimation(hit.title);
            attacker.Transparent();
        }
        else if (defence.title == "dodge")
        {
            attacker.PunchAnimation("standup");
            defender.Opaque();
            defence.title = "standup";
            Print(With(name, texts, "Arena.Fight.ParterDodge"), 0, hit.critical);
            hit.damage = 0;
            next = true;
            // startRound is false in mid-round, so this changes the phase without launching a
            // second turn loop.
            StateFighting();
        }
        else if (defence.title == "block")
        {
            defence.title = "";
            hit.damage /= 4;
            Print(With(name, texts, "Arena.Fight.ParterBlock"), hit.damage, hit.critical);
        }
        else if (defence.title == "simple_hit")
        {
            if (hit.critical) Crowd();
            defence.title = "";
            Print(name, hit.damage, hit.critical);
        }
    }

    /// <summary>
    /// Takedown and double strike are tested before the defence title, so neither can be dodged or
    /// blocked; only golem stops a takedown.
    /// </summary>
    private void ResolveStandUp(Hit hit, Defence defence, LocalizationTable texts, string name)
    {
        if (hit.takedown && !defence.golem)
        {
            Crowd();
            // next stays false here, which keeps the attacker on top for the following ground
            // exchange.
            StateParter();
            defence.title = "knokdown";
            Print(texts.Get("Arena.Fight.Takedown"), hit.damage, false);
        }
        else if (hit.takedown)
        {
            defence.title = "dodge_foot";
            Print(texts.Get("Arena.Fight.Takedown") + " -> <color=yellow>" + texts.Get("Arena.Fight.Golem") + "</color>", hit.damage, false);
            next = true;
        }
        else if (_run.double_punch)
        {
            // next stays false, so the same side strikes again.
            Crowd();
            StartRoutine(PlaySounds());
            Print(name, hit.damage, hit.critical);
        }
        else if (defence.title == "dodge")
        {
            StartRoutine(PlaySound(evasionSound));
            Print(With(name, texts, "Arena.Fight.Dodge"), 0, hit.critical);
            hit.damage = 0;
            if (hit.title == Techniques.Lowkick) defence.title = "dodge_foot";
            next = true;
        }
        else if (defence.title == "block")
        {
            StartRoutine(PlaySound(blockSound));
            // Quartered before printing, so the log and the later damage agree: 20 becomes 5.
            hit.damage /= 4;
            Print(With(name, texts, "Arena.Fight.Block"), hit.damage, hit.critical);
            if (hit.title == Techniques.Lowkick) defence.title = "dodge_foot";
            next = true;
        }
        else if (defence.title == "simple_hit")
        {
            StartRoutine(PlaySounds());
            if (hit.critical) Crowd();
            Print(name, hit.damage, hit.critical);
            if (Techniques.IsBodyKick(hit.title)) defence.title = "middle_hit";
            // Comes after the body-kick test, so the low kick has the last word on the pose.
            if (hit.title == Techniques.Lowkick) defence.title = "none";
            next = true;
        }
        else
        {
            next = true;
        }
    }

    private void Print(string text, float damage, bool critical) => fightUIController.PrintMsg(text, damage, critical);

    private void Crowd() => StartRoutine(PlaySound(tolpaSound));

    private static string With(string name, LocalizationTable texts, string key) =>
        name + " -> <color=yellow>" + texts.Get(key) + "</color>";
}
