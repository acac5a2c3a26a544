namespace Korvath.Game.Fight;

#pragma warning disable CA1051, CA1707, IDE1006 // fight record named as the fight's design names it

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
