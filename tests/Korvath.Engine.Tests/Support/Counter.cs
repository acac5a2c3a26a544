/*
 * Adds one to a public count on each Update, so a test can read how often it ran.
 */
using Korvath.Engine.Core;

namespace Korvath.Engine.Tests.Support;

/// <summary>Counts its updates.</summary>
public sealed class Counter : Behaviour
{
    public int Updates { get; private set; }
    protected override void Update() => Updates++;
}
