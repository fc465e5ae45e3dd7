namespace TaxiShift.Engine.Hosting;

/// <summary>A data folder the game cannot keep progress in; the message names the folder and why, in one line.</summary>
public sealed class DataFolderException : Exception
{
    private DataFolderException(string message) : base(message) { }

    public static DataFolderException Unusable(string folder, string reason) => new($"data folder {folder}: {reason}");

    public static DataFolderException InUse(string folder) => new($"the game is already running with the data folder {folder}");
}
