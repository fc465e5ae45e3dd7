namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>The ways the world is drawn, each with its own GL state (see <see cref="WorldPassState"/>).</summary>
internal enum WorldPass { Solid, Sky, SeeThrough }
