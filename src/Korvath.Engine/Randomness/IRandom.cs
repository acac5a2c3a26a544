namespace Korvath.Engine.Randomness;

/// <summary>The one shared random generator of an app run. Integer bounds are both inclusive.</summary>
public interface IRandom
{
    void InitState(int seed);

    int Range(int minInclusive, int maxInclusive);

    float Range(float minInclusive, float maxInclusive);
}
