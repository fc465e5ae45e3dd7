namespace TaxiShift.Engine.Input;

/// <summary>
/// The keys the player gave actions in place of the game's own, by action name. An action with no choice
/// keeps the keys the game's table gives it.
/// </summary>
public sealed class KeyChoices
{
    private readonly Dictionary<string, Key[]> chosen = new();

    public Key[] For(string action, Key[] defaults) => chosen.TryGetValue(action, out var keys) ? keys : defaults;

    public void Set(string action, Key[] keys) => chosen[action] = keys;

    public void ForgetAll() => chosen.Clear();
}
