namespace TaxiShift.Services.Video;

/// <summary>How a shown video ended.</summary>
public enum VideoEnding { Completed, Skipped, Unknown }
