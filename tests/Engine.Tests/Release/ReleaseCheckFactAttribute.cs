namespace TaxiShift.Engine.Tests.Release;

/// <summary>The whole release check (a few minutes): run only when TAXI_SHIFT_RELEASE_CHECK=1 and a display can be made.</summary>
public sealed class ReleaseCheckFactAttribute : FactAttribute
{
    public const string Variable = "TAXI_SHIFT_RELEASE_CHECK";

    public ReleaseCheckFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1") Skip = $"the release check runs when {Variable}=1";
        else if (!RepositoryFolder.HasTool("xvfb-run") || !RepositoryFolder.HasTool("xdotool") || !RepositoryFolder.HasTool("xprop"))
            Skip = "the release check needs xvfb-run, xdotool and xprop";
    }
}
