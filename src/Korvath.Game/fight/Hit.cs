/*
 * Carries what one attack did, in mutable fields that start empty, zero or false.
 */
namespace Korvath.Game.Fight;

/// <summary>The result of one attack.</summary>
public sealed class Hit
{
    public string title = "";
    public string Localize_title = "";
    public float damage;
    public float spend;
    public string msg = "";
    public bool critical;
    public bool takedown;
}
