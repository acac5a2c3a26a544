using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>
/// One line of the fight log: what was thrown (a text key), what came of it (a text key, or none),
/// the damage, and the marks. <see cref="PlayerAttacks"/> picks the corner the line is drawn in.
/// </summary>
public readonly record struct FightLogLine(bool PlayerAttacks, string Lead, string? Outcome, float Damage, bool Critical, bool Counter)
{
    /// <summary>The line's text without the damage: "Jab -> &lt;color=yellow&gt;blocked&lt;/color&gt;".</summary>
    public string Text(LocalizationTable texts) =>
        Outcome is null ? texts.Get(Lead) : texts.Get(Lead) + " -> <color=yellow>" + texts.Get(Outcome) + "</color>";
}
