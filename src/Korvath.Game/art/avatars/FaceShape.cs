namespace Korvath.Game.Art.Avatars;

/// <summary>
/// The head outline in design units (the bust box is 100 wide): half the width at the cheekbones,
/// the skull above them, the jaw corner and the chin below them.
/// </summary>
public sealed record FaceShape(float HalfWidth, float Crown, float JawWidth, float JawDrop, float ChinHalfWidth, float ChinDrop)
{
    public static readonly FaceShape Oval = new(15.5f, 21f, 0.80f, 12f, 4.6f, 20.5f);
    public static readonly FaceShape Square = new(16.5f, 20.5f, 0.94f, 14f, 7.5f, 20.5f);
    public static readonly FaceShape Round = new(17.2f, 20f, 0.86f, 11f, 6.2f, 19f);
    public static readonly FaceShape Long = new(14.8f, 22f, 0.86f, 15f, 5.8f, 23f);
    public static readonly FaceShape Heart = new(15.2f, 21f, 0.72f, 11f, 3.6f, 19.5f);
}
