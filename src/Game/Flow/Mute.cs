/*
 * Pauses or resumes the game's audio: Created restores the stored choice, and MuteButton flips and
 * stores it, both through Apply.
 */
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Flow;

/// <summary>The mute button: pauses all game audio and remembers it across runs.</summary>
public sealed class Mute : Component
{
    /// <summary>
    /// 0 while sound plays and 1 while it is paused, so a press at 0 mutes.
    /// </summary>
    public int CanMute;
    public SceneObject? unmunte, mute;

    protected override void Created() => Apply(Store.GetInt(StoredKeys.Mute) == 1);

    public void MuteButton()
    {
        bool muted = CanMute == 0;
        Apply(muted);
        Store.SetInt(StoredKeys.Mute, muted ? 1 : 0);
    }

    private void Apply(bool muted)
    {
        Audio.Paused = muted;
        unmunte?.SetActive(muted);
        mute?.SetActive(!muted);
        CanMute = muted ? 1 : 0;
    }
}
