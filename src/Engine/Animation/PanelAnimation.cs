using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Animation;

/// <summary>A panel's entrance (grows in from 85 %) and exit (shrinks away); each is over within 0.32 s.</summary>
public sealed class PanelAnimation : Component
{
    public const float Duration = 0.25f;

    private float t = 1f;
    private bool entering = true;

    public bool IsPlaying => t < 1f;

    public void PlayEntrance()
    {
        entering = true;
        t = 0f;
        Apply();
    }

    public void PlayExit()
    {
        entering = false;
        t = 0f;
        Apply();
    }

    // Real time: the pause menu stops the game while its entrance is still finishing.
    protected internal override void EveryFrame()
    {
        if (t >= 1f) return;
        t = MathF.Min(1f, t + Time.UnscaledDeltaTime / Duration);
        Apply();
    }

    private void Apply()
    {
        float k = entering ? Ease(t) : 1f - Ease(t);
        float s = 0.85f + 0.15f * k;
        Object.LocalScale = new Vector3(s, s, 1f);
    }

    private static float Ease(float x) => 1f - (1f - x) * (1f - x);
}
