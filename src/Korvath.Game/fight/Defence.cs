namespace Korvath.Game.Fight;

/// <summary>The result of one defence; its title becomes the defender's animation trigger.</summary>
public sealed class Defence
{
    public string name = "";
    public string title = "";
    public float spend;
    public string msg = "";
    public bool golem;
}
