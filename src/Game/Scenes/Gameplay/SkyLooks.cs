using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Levels;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The sun and the air of Harbour Town at each time of day, and how rain greys them.</summary>
public static class SkyLooks
{
    private sealed record Look(Vector3 Sun, Colour SunColour, float Ambient, Colour AmbientColour,
        Colour Zenith, Colour Horizon, float Stars, float FogStart, float FogEnd, bool LightsOn);

    private static readonly Dictionary<TimeOfDay, Look> Looks = new()
    {
        [TimeOfDay.Day] = new(new(-0.45f, -1f, -0.35f), new(255, 250, 235), 0.52f, new(232, 240, 255),
            new(70, 132, 212), new(192, 220, 242), 0, 190, 560, false),
        // The sun low in the west, warm and long-shadowed.
        [TimeOfDay.GoldenHour] = new(new(0.85f, -0.42f, 0.25f), new(255, 200, 130), 0.45f, new(250, 215, 195),
            new(92, 128, 192), new(250, 198, 146), 0, 170, 540, false),
        [TimeOfDay.Dusk] = new(new(0.92f, -0.2f, -0.3f), new(236, 140, 104), 0.42f, new(150, 140, 205),
            new(38, 48, 108), new(222, 128, 102), 0.3f, 130, 480, true),
        // Moonlight: faint, blue, from high up.
        [TimeOfDay.Night] = new(new(-0.3f, -1f, 0.5f), new(120, 140, 200), 0.34f, new(92, 108, 170),
            new(6, 10, 30), new(30, 40, 72), 1, 100, 430, true),
    };

    /// <summary>Sets the scene's sun and air for a level's time of day and weather.</summary>
    public static void Apply(DirectionalLight sun, Atmosphere air, TimeOfDay time, Weather weather)
    {
        var look = Looks[time];
        bool rain = weather == Weather.Rain;
        // Under rain clouds the sun is dimmed and the sky greys over; the town's far end goes sooner.
        var grey = new Colour(128, 134, 144);
        sun.Direction = Vector3.Normalize(look.Sun);
        sun.Colour = rain ? Colour.Lerp(look.SunColour, grey, 0.45f).Scaled(0.7f) : look.SunColour;
        sun.Ambient = rain ? MathF.Min(0.7f, look.Ambient + 0.12f) : look.Ambient;
        sun.AmbientColour = rain ? Colour.Lerp(look.AmbientColour, grey, 0.3f) : look.AmbientColour;
        air.Zenith = rain ? Colour.Lerp(look.Zenith, grey.Scaled(BrightnessOf(look.Zenith)), 0.7f) : look.Zenith;
        air.Horizon = rain ? Colour.Lerp(look.Horizon, grey.Scaled(BrightnessOf(look.Horizon)), 0.65f) : look.Horizon;
        air.Stars = rain ? 0 : look.Stars;
        air.FogStart = rain ? look.FogStart * 0.45f : look.FogStart;
        air.FogEnd = rain ? look.FogEnd * 0.6f : look.FogEnd;
        air.LightsOn = look.LightsOn;
        air.Wetness = rain ? 1 : 0;
        air.Raining = rain;
    }

    // Rain greys a colour without lifting a dark night sky to daylight grey.
    private static float BrightnessOf(Colour c) => MathF.Max(0.2f, (c.R + c.G + c.B) / (3f * 128f));
}
