namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>One sound: a file name, the container the game expects, and how to synthesize it.</summary>
internal interface ISoundRecipe
{
    /// <summary>File name without extension, as the game refers to it.</summary>
    string Name { get; }

    SoundFormat Format { get; }

    /// <summary>Raw mono samples, roughly in [-1, 1]; level and edge fades are applied afterwards.</summary>
    double[] Render(int sampleRate);
}
