namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Bone lengths and thicknesses of the figure in model px: y up, the floor at 0, the figure's
/// rectangle is <see cref="ModelHeight"/> tall. One athletic build; a look's build thickens it.
/// </summary>
internal static class FighterProportions
{
    public const float Thigh = 76;
    public const float Shin = 72;
    public const float AnkleHeight = 10;
    public const float PelvisHeight = Thigh + Shin + AnkleHeight;
    public const float TorsoLength = 94;
    public const float ShoulderDrop = 13;
    public const float ShoulderSpread = 6;
    public const float HipSpread = 5;
    public const float NeckLength = 12;
    public const float HeadRadius = 19;
    public const float UpperArm = 52;
    /// <summary>Elbow to the centre of the glove.</summary>
    public const float Forearm = 56;
    public const float FootLength = 27;

    public const float ThighRadius = 16.5f;
    public const float ShinRadius = 10f;
    public const float UpperArmRadius = 10.5f;
    public const float ForearmRadius = 8.8f;
    /// <summary>A small open-finger MMA glove: padding over the knuckles, not a boxing mitt.</summary>
    public const float GloveRadius = 11.5f;
    public const float NeckRadius = 9;
    public const float ChestRadius = 25.5f;
    public const float WaistRadius = 20f;
    public const float FootRadius = 5.5f;

    /// <summary>Model px that the height of the figure's rectangle shows: room for raised arms and high kicks.</summary>
    public const float ModelHeight = 350;
    /// <summary>Space under the floor line for the shadow.</summary>
    public const float FloorInset = 10;
}
