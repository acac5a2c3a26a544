namespace Korvath.Game.State;

#pragma warning disable CA1051, CA1819, IDE1006 // the list-file shape: one public field "fighters"

/// <summary>The list-file shape for any record type: {"fighters":[...]}.</summary>
public sealed class Wrapper<T>
{
    public T[]? fighters;
}
