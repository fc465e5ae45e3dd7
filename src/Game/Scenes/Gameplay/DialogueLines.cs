/*
 * Holds the trip's fixed dialogue and prompts, whose wording points the player to things on
 * screen: the orange marker, the arrow, the map and the blue bay. Changing one of those means
 * changing the text here too.
 */
namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>What passengers say when they get in, the driver's answer and the park prompts.</summary>
public static class DialogueLines
{
    /// <summary>
    /// The field is readonly but its elements are not, so callers must only read them.
    /// </summary>
    public static readonly string[] Passenger =
    {
        "Hi! Take me to the orange marker, please. I'm running a little late.",
        "Good evening! Could you drop me at the orange point? No rush.",
        "Hello, driver! The address is on your map. Gently, please, I just had lunch.",
        "Thanks for stopping! Just follow the arrow to my stop, would you?",
        "Phew, what a day. Get me to the orange marker in one piece, please.",
        "Hey there! My stop is where the arrow points. Lovely evening for a ride!",
    };

    public const string Driver = "No problem! Sit back and relax, we're on our way.";
    public const string Park = "Well done! Now park the taxi in the blue bay.";
    public const string ParkCarefully = "Slow down and park carefully!";
}
