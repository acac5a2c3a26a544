namespace Korvath.Game.Art.Fighters;

/// <summary>
/// The channels of a fighter pose (a float[] of <see cref="Count"/> values, angles in degrees).
/// A pose holds two bodies with the same layout: the fighter's own from 0, and the partner it
/// holds on the canvas from <see cref="Partner"/>, since during a ground exchange the other figure
/// is hidden and this one shows both. The lead arm and leg are on the far side of the body.
/// </summary>
public static class FighterChannels
{
    /// <summary>Pelvis offset in model px, + towards the opponent.</summary>
    public const int RootX = 0;
    /// <summary>Pelvis offset in model px, + up.</summary>
    public const int RootY = 1;
    /// <summary>Pitch of the whole body about the pelvis, + forward; -90 lies on the back.</summary>
    public const int Lean = 2;
    /// <summary>Bend of the spine over the hips, + forward.</summary>
    public const int Torso = 3;
    /// <summary>Tilt of the head, + chin down.</summary>
    public const int Neck = 4;
    /// <summary>Upper arm from the line of the spine, + forward.</summary>
    public const int LeadShoulder = 5;
    /// <summary>Elbow flexion, + bent.</summary>
    public const int LeadElbow = 6;
    public const int RearShoulder = 7;
    public const int RearElbow = 8;
    /// <summary>Thigh from the line of the body, + forward.</summary>
    public const int LeadHip = 9;
    /// <summary>Knee flexion, + bent.</summary>
    public const int LeadKnee = 10;
    public const int RearHip = 11;
    public const int RearKnee = 12;
    /// <summary>Foot pointed away from square to the shin, + toes along it (round kicks); feet on the floor lie flat whatever it says.</summary>
    public const int LeadAnkle = 13;
    public const int RearAnkle = 14;
    /// <summary>Rotation about the vertical axis: 180 shows the back (spinning strikes).</summary>
    public const int Turn = 15;
    /// <summary>0..1, the white flash of a landed hit.</summary>
    public const int Flash = 16;
    /// <summary>Channels of one body.</summary>
    public const int BodyCount = 17;

    /// <summary>0..1: the exchange is on the canvas and the partner is drawn under the fighter.</summary>
    public const int Ground = BodyCount;
    /// <summary>First channel of the partner's body.</summary>
    public const int Partner = BodyCount + 1;
    public const int Count = Partner + BodyCount;

    /// <summary>The partner's copy of a body channel.</summary>
    public static int OfPartner(int channel) => Partner + channel;
}
