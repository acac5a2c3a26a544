namespace Korvath.Game.Training;

/// <summary>A technique control after its lock was checked again: its kind (hand 0, foot 1, parter 2) and whether it is open.</summary>
public readonly record struct TechniqueCheck(int typePunch, bool is_open);
