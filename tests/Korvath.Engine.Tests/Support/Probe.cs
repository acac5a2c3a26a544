/*
 * Adds its name and the call, such as "a.awake" for a probe named a, to a list the test passes in,
 * so probes that share a list also show the order of calls between them.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Support;

/// <summary>Records its lifecycle calls in order.</summary>
public sealed class Probe(List<string> log, string name) : Behaviour
{
    protected override void Awake() => log.Add(name + ".awake");
    protected override void OnEnable() => log.Add(name + ".enable");
    protected override void Start() => log.Add(name + ".start");
    protected override void Update() => log.Add(name + ".update");
    protected override void OnDisable() => log.Add(name + ".disable");
    protected override void OnDestroy() => log.Add(name + ".destroy");
    protected override void OnApplicationQuit() => log.Add(name + ".quit");
}
