/*
 * Checks that RecordingAudio, which records sounds, keeps its handles consistent through load,
 * play and unload. Loads counts real loads, Loaded lists the paths held now, and Played lists the
 * path and volume of each play that had a loaded sound.
 */
using Korvath.Engine.Platform;

namespace Korvath.Engine.Tests.Platform;

public class RecordingAudioTests
{
    [Fact]
    public void A_path_loaded_again_gets_the_same_handle_and_is_loaded_once()
    {
        var audio = new RecordingAudio();
        var hit = audio.Load("sounds/hit1.wav");
        var block = audio.Load("sounds/block.wav");
        Assert.Equal(hit, audio.Load("sounds/hit1.wav"));
        Assert.NotEqual(hit, block);
        // Handles are above 0, so neither 0 nor the -1 that a failed Play returns can be taken for
        // one.
        Assert.True(hit > 0 && block > 0);
        Assert.Equal(2, audio.Loads);
        Assert.Equal(["sounds/hit1.wav", "sounds/block.wav"], audio.Loaded);
    }

    [Fact]
    public void Unloading_frees_the_sound_and_forgets_its_path()
    {
        var audio = new RecordingAudio();
        var hit = audio.Load("sounds/hit1.wav");
        var block = audio.Load("sounds/block.wav");
        audio.Unload(hit);
        Assert.Equal(-1, audio.Play(hit, 1));
        Assert.Equal(["sounds/block.wav"], audio.Loaded);

        var again = audio.Load("sounds/hit1.wav");
        // Unloading forgot the path, so loading it again is a real load and the count goes from 2
        // to 3.
        Assert.Equal(3, audio.Loads);
        Assert.NotEqual(-1, audio.Play(again, 0.3f));
        Assert.NotEqual(-1, audio.Play(block, 0.5f));
        Assert.Equal([("sounds/hit1.wav", 0.3f), ("sounds/block.wav", 0.5f)], audio.Played);
    }

    /// <summary>
    /// Two values that no handle can have, and a positive one that was never given out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_handle_that_was_never_loaded_plays_nothing_and_unloads_nothing(int handle)
    {
        var audio = new RecordingAudio();
        var hit = audio.Load("sounds/hit1.wav");
        audio.Unload(handle);
        audio.Unload(hit);
        // Unloading the same handle twice must do nothing the second time.
        audio.Unload(hit);
        Assert.Equal(-1, audio.Play(handle, 1));
        Assert.Empty(audio.Loaded);
        Assert.Empty(audio.Played);
    }
}
