namespace TaxiShift.Game.Tests.Flow;

/// <summary>
/// Which way to hold an all-or-nothing steering control (a key or an on-screen arrow) so that the eased
/// wheel follows a wished steering: hold it until the wheel gets there, then let go until it falls a band short.
/// </summary>
internal sealed class SteerTapping
{
    private const float Band = 0.06f;
    private int held;

    /// <returns>−1 to hold left, 1 to hold right, 0 to hold neither.</returns>
    public int Direction(float wish, float steer)
    {
        float gap = wish - steer;
        if (held * gap <= 0) held = 0;
        if (held == 0 && MathF.Abs(gap) > Band) held = MathF.Sign(gap);
        return held;
    }
}
