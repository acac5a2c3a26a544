namespace Korvath.Engine.Platform;

/// <summary>The bounds of one kind of saved record, checked on every read.</summary>
public interface IRecordRule<in T>
{
    /// <summary>Null when the record is within its bounds, else what is wrong with it.</summary>
    string? Problem(T record);
}
