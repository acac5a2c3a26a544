namespace Korvath.Engine.Platform;

/// <summary>
/// The one source of names that must differ across runs and machines (a temporary file beside its
/// target, the local player identity). Never used for anything the game decides.
/// </summary>
public static class UniqueId
{
    /// <summary>32 lower-case hex digits.</summary>
#pragma warning disable RS0030 // the seam the ban points to: uniqueness is the whole point here
    public static string Next() => Guid.NewGuid().ToString("N");
#pragma warning restore RS0030
}
