using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>What every part of one bust needs: the look, where the face sits and the tones of its materials.</summary>
internal sealed class BustContext
{
    /// <summary>Features on the far side of the face are this much darker than on the lit side.</summary>
    public const float FarSide = 0.8f;

    /// <summary>How far inside the hairline the skin is fully bare.</summary>
    public const float Fringe = 1.2f;

    private HairGeometry? _hair;
    private BeardGeometry? _beard;
    private TorsoGeometry? _torso;

    public BustContext(AvatarLook look)
    {
        Look = look;
        Head = new HeadGeometry(look);
        Skin = Ramp.Of(look.Skin);
        Hair = Ramp.Of(look.Hair);
        Top = Ramp.Of(look.TopColour);
    }

    public AvatarLook Look { get; }
    public HeadGeometry Head { get; }
    public Ramp Skin { get; }
    public Ramp Hair { get; }
    public Ramp Top { get; }
    public HairGeometry HairShape => _hair ??= new HairGeometry(Head, Look.HairStyle);
    public BeardGeometry BeardShape => _beard ??= new BeardGeometry(Head, Look);
    public TorsoGeometry TorsoShape => _torso ??= new TorsoGeometry(Head, Look.Gender);
    public bool Female => Look.Gender == Gender.Female;

    /// <summary>Where the face shows skin: below the hairline, or the whole head when shaved.</summary>
    public Vector2[] BareFace => Look.HairStyle.Cap ? HairShape.FaceWindow(Fringe) : Head.Outline;

    /// <summary>Hair of the given density over this skin: a buzz cut or stubble lets the skin through.</summary>
    public Ramp HairOver(float density) => Ramp.Of(Rgba.Lerp(Look.Skin, Look.Hair, density));

    /// <summary>-1 is the lit left side of the face, +1 the far side.</summary>
    public static float Dim(int side) => side < 0 ? 1f : FarSide;

    public static Rgba Dim(Rgba colour, int side) => colour.Scale(Dim(side));
}
