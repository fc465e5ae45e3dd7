namespace TaxiShift.Game.Tests.Explorer;

/// <summary>A theory that runs only when the named environment variable is set (the explorer's long form and replays).</summary>
internal sealed class WhenEnvironmentSetAttribute : TheoryAttribute
{
    public WhenEnvironmentSetAttribute(string variable)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable))) Skip = $"runs when {variable} is set";
    }
}
