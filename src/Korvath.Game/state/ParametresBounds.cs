/*
 * Gives RecordBounds the first broken rule of a fighter as text, or null when all of them hold.
 */
using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>A fighter's record: texts present, attributes and the fight record never below zero.</summary>
public sealed class ParametresBounds : IRecordRule<Parametres>
{
    public static readonly ParametresBounds Instance = new();

    public string? Problem(Parametres f)
    {
        // A JSON null replaces the fields' empty-text defaults, so both need this test.
        if (f.name is null || f.surname is null) return "a fighter without a name or surname text";
        if (Math.Min(f.win, Math.Min(f.lose, f.draw)) < 0) return $"a negative fight record {f.win}-{f.lose}-{f.draw}";
        int[] attributes = [f.Strange, f.Agility, f.Endurance, f.Reaction, f.Speed, f.Laki];
        return attributes.Min() < 0 ? "a negative attribute" : null;
    }
}
