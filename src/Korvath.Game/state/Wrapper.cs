namespace Korvath.Game.State;

/// <summary>The list-file shape for any record type: {"fighters":[...]}.</summary>
public sealed class Wrapper<T>
{
    public T[]? fighters;
}
