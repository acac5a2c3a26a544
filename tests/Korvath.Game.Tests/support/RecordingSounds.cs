/*
 * Notes each interface sound by a short name, in playing order, for tests to compare.
 */
using Korvath.Game.Career;

namespace Korvath.Game.Tests.Support;

public sealed class RecordingSounds : IInterfaceSounds
{
    public List<string> Played { get; } = [];

    public void ErrorSound() => Played.Add("error");

    public void BoostSound() => Played.Add("boost");

    public void BtnSound() => Played.Add("button");
}
