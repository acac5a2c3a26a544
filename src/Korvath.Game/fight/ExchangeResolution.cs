namespace Korvath.Game.Fight;

/// <summary>
/// What one attack against one defence comes to: what lands, the log line, the sounds, the move to
/// the ground or back up, who keeps the turn, and what each figure shows.
/// </summary>
internal sealed class ExchangeResolution(Fight fight)
{
    public const string Takedown = "Arena.Fight.Takedown";

    public void Resolve(Hit hit, Defence defence)
    {
        // The sides of this exchange, as they were when it began: an escape may open a new round.
        var playerAttacks = fight.Run.is_player;
        if (fight.fightState == FightState.parter) Ground(hit, defence, playerAttacks);
        else if (Standing) StandUp(hit, defence);

        // The figures follow the phase reached by now: a takedown has gone down, an escape got up.
        if (Standing)
        {
            var defender = playerAttacks ? fight.Enemy.fighter : fight.Player.fighter;
            if (defender.health <= hit.damage) defence.title = "knokdown";
            // The player's figure is served first.
            fight.Trigger(true, playerAttacks ? hit.title : defence.title);
            fight.Trigger(false, playerAttacks ? defence.title : hit.title);
        }
        else if (fight.fightState == FightState.parter)
        {
            fight.Trigger(playerAttacks, hit.title);
        }
    }

    /// <summary>Stand-up fighting; a counter resolved once the tactic phase has begun belongs to the exchange before it.</summary>
    private bool Standing => fight.fightState is FightState.fighting or FightState.tactic;

    private void Ground(Hit hit, Defence defence, bool attacker)
    {
        if (fight.Run.kontr_punch)
        {
            fight.Print(hit.Localize_title, "Arena.Fight.ParterKontr", 0, false);
            fight.next = true;
            fight.Show(!attacker, true);
            fight.Trigger(!attacker, hit.title);
            fight.Show(attacker, false);
        }
        else if (defence.title == "dodge")
        {
            fight.Trigger(attacker, "standup");
            fight.Show(!attacker, true);
            defence.title = "standup";
            fight.Print(hit.Localize_title, "Arena.Fight.ParterDodge", 0, hit.critical);
            hit.damage = 0;
            fight.next = true;
            fight.StateFighting();
        }
        else if (defence.title == "block")
        {
            defence.title = "";
            hit.damage /= 4;
            fight.Print(hit.Localize_title, "Arena.Fight.ParterBlock", hit.damage, hit.critical);
        }
        else if (defence.title == "simple_hit")
        {
            if (hit.critical) fight.Crowd();
            defence.title = "";
            fight.Print(hit.Localize_title, null, hit.damage, hit.critical);
        }
    }

    private void StandUp(Hit hit, Defence defence)
    {
        if (hit.takedown && !defence.golem)
        {
            fight.Crowd();
            fight.StateParter();
            defence.title = "knokdown";
            fight.Print(Takedown, null, hit.damage, false);
        }
        else if (hit.takedown)
        {
            defence.title = "dodge_foot";
            fight.Print(Takedown, "Arena.Fight.Golem", hit.damage, false);
            fight.next = true;
        }
        else if (fight.Run.double_punch)
        {
            fight.Crowd();
            fight.PlayHitSound();
            fight.Print(hit.Localize_title, null, hit.damage, hit.critical);
        }
        else if (defence.title == "dodge")
        {
            fight.PlaySound(FightSound.Evasion);
            fight.Print(hit.Localize_title, "Arena.Fight.Dodge", 0, hit.critical);
            hit.damage = 0;
            if (hit.title == Techniques.Lowkick) defence.title = "dodge_foot";
            fight.next = true;
        }
        else if (defence.title == "block")
        {
            fight.PlaySound(FightSound.Block);
            hit.damage /= 4;
            fight.Print(hit.Localize_title, "Arena.Fight.Block", hit.damage, hit.critical);
            if (hit.title == Techniques.Lowkick) defence.title = "dodge_foot";
            fight.next = true;
        }
        else if (defence.title == "simple_hit")
        {
            fight.PlayHitSound();
            if (hit.critical) fight.Crowd();
            fight.Print(hit.Localize_title, null, hit.damage, hit.critical);
            if (Techniques.IsBodyKick(hit.title)) defence.title = "middle_hit";
            if (hit.title == Techniques.Lowkick) defence.title = "none";
            fight.next = true;
        }
        else
        {
            fight.next = true;
        }
    }
}
