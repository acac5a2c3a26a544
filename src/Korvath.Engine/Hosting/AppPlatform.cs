using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;

namespace Korvath.Engine.Hosting;

/// <summary>The platform seams an app run stands on; the desktop and the tests each provide their own.</summary>
public sealed record AppPlatform(
    ISettingsStore Settings,
    SaveFolder Save,
    DataFolder Data,
    ILog Log,
    IAudio Audio,
    TimeProvider Wall,
    IRandom Random,
    string Language);
