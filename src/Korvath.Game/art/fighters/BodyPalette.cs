/*
 * Works out a body's colours once in the constructor, so the painters only read them. Parts shaded
 * as volumes get a Tone, while flat details such as the trim and palm get a single Rgba.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Fighters;

/// <summary>The tones of one body for one frame, front and far side, flash and tint applied.</summary>
internal readonly struct BodyPalette
{
    public BodyPalette(FighterLook look, float flash, in DrawContext context, Rgba tint)
    {
        // One finish serves all the colours, so the body flashes and tints as a whole.
        var finish = new Finish(flash, context, tint);
        Skin = Tone.Of(look.SkinTone, finish);
        SkinBack = Tone.Of(look.SkinBack, finish);
        Corner = Tone.Of(look.CornerColour, finish);
        CornerBack = Tone.Of(look.CornerBack, finish);
        Band = Tone.Of(look.Band, finish);
        // Buzzed hair is mixed 35% towards the skin tone, as if the scalp showed through.
        Hair = Tone.Of(look.Hair == HairStyle.Buzz ? Rgba.Lerp(look.HairColour, look.SkinTone, 0.35f) : look.HairColour, finish);
        BeardTone = Tone.Of(look.BeardColour, finish);
        Trim = finish.Apply(look.Trim);
        Features = finish.Apply(look.Features);
        Ear = finish.Apply(look.SkinTone.Scale(0.82f));
        // Ear, palm and palm outline are darkened from the skin tone, so they follow any change of
        // it.
        Palm = finish.Apply(look.SkinTone.Scale(0.9f));
        PalmOutline = finish.Apply(look.SkinTone.Scale(0.38f), 0.45f);
        Pattern = look.Pattern;
        Beard = look.Beard;
    }

    public Tone Skin { get; }
    public Tone SkinBack { get; }
    public Tone Corner { get; }
    public Tone CornerBack { get; }
    /// <summary>
    /// Read in two ways: shaded for the waistband, and as plain outline and fill for the wrist
    /// straps.
    /// </summary>
    public Tone Band { get; }
    public Tone Hair { get; }
    public Tone BeardTone { get; }
    public Rgba Trim { get; }
    public Rgba Features { get; }
    public Rgba Ear { get; }
    /// <summary>The curled fingers an open-finger glove leaves bare.</summary>
    public Rgba Palm { get; }
    public Rgba PalmOutline { get; }
    public ShortsPattern Pattern { get; }
    public Beard Beard { get; }
}
