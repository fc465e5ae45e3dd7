using TaxiShift.Engine;
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Flow;

/// <summary>The music object "MainSound" every screen outside the driving scene carries.</summary>
public static class MusicObject
{
    public const string Name = "MainSound";
    public const string TrackFile = "music/night-shift.wav";

    public static void AddTo(SceneBuilder scene)
    {
        var music = scene.Create(Name);
        music.Add<Music>();
        music.Add(new SoundSource { Clip = Track(scene.Runtime), Loop = true, IsMusic = true, PlayOnActivate = false, Volume = 1f });
    }

    // Read once per game; a missing file leaves the game silent, not broken.
    private static SoundClip? Track(GameRuntime runtime)
    {
        var held = runtime.Shared.State<MusicTrack>();
        if (held.Tried) return held.Clip;
        held.Tried = true;
        held.Clip = WavReader.Read(Path.Combine(runtime.ContentFolder, TrackFile), out var error);
        if (held.Clip == null) runtime.Log.Warning($"no music: {TrackFile}: {error}");
        return held.Clip;
    }
}
