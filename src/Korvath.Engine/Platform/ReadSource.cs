namespace Korvath.Engine.Platform;

/// <summary>Where a read of a saved file got its value from.</summary>
public enum ReadSource
{
    /// <summary>Nothing was saved under the name.</summary>
    Missing,

    /// <summary>The file itself was good.</summary>
    File,

    /// <summary>The file was bad; it was kept aside and the last good copy read instead.</summary>
    GoodCopy,

    /// <summary>The file was bad and no good copy was left: the caller's default applies.</summary>
    Unreadable,
}
