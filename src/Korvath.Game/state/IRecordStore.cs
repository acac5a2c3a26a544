namespace Korvath.Game.State;

/// <summary>Records by file name: the save folder itself, or a change to it that is not written yet.</summary>
public interface IRecordStore
{
    T? Read<T>(string name) where T : class;

    T[]? ReadList<T>(string name);

    /// <summary>False when the record could not be written (the failure is reported where it happened).</summary>
    bool Write<T>(string name, T record);
}
