using TaxiShift.Engine;
using TaxiShift.Engine.Input;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The keys the player chose in the key settings, kept in the stored values (one text per action, see
/// <see cref="GameSettings.KeysKey"/>) and put into the input's choices when a screen opens.
/// </summary>
public static class PlayerKeys
{
    /// <summary>An action has at most this many keys.</summary>
    public const int Slots = 2;

    /// <summary>Escape is the back key everywhere, and F11 the full-screen key: no action can take them.</summary>
    public static bool Reserved(Key key) => key is Key.Escape or Key.F11;

    public static void Load(GameRuntime runtime)
    {
        runtime.Input.Choices.ForgetAll();
        foreach (var binding in DrivingKeys.All)
        {
            var keys = Parse(runtime.Store.GetText(GameSettings.KeysKey(binding.Id)));
            if (keys.Length > 0) runtime.Input.Choices.Set(binding.Id, keys);
        }
    }

    public static void Choose(GameRuntime runtime, KeyBinding binding, Key[] keys)
    {
        runtime.Input.Choices.Set(binding.Id, keys);
        runtime.Store.SetText(GameSettings.KeysKey(binding.Id), string.Join(' ', keys));
    }

    /// <summary>Every action back to the game's own keys.</summary>
    public static void Reset(GameRuntime runtime)
    {
        foreach (var binding in DrivingKeys.All) runtime.Store.SetText(GameSettings.KeysKey(binding.Id), "");
        runtime.Input.Choices.ForgetAll();
    }

    /// <summary>The other action of the same kind (driving, or menus) that already has the key, if one has.</summary>
    public static KeyBinding? UsedBy(InputState input, KeyBinding binding, Key key)
    {
        foreach (var other in DrivingKeys.All)
            if (other != binding && other.InMenus == binding.InMenus && Array.IndexOf(other.KeysIn(input), key) >= 0) return other;
        return null;
    }

    // A stored text that names no key, too many keys or one twice is left out: the action keeps the game's keys.
    private static Key[] Parse(string text)
    {
        var names = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length > Slots) return Array.Empty<Key>();
        var keys = Array.ConvertAll(names, KeyNames.Parse);
        bool sound = keys.Length > 0 && Array.TrueForAll(keys, k => k != Key.None) && keys.Distinct().Count() == keys.Length;
        return sound ? keys : Array.Empty<Key>();
    }
}
