namespace TaxiShift.Engine.Tests.Release;

/// <summary>A test that runs a desktop tool: skipped, with the package to install, where the tool is missing.</summary>
public sealed class ToolFactAttribute : FactAttribute
{
    public ToolFactAttribute(string tool, string package)
    {
        if (!RepositoryFolder.HasTool(tool)) Skip = $"{tool} is not installed (apt package {package})";
    }
}
