/*
 * Turns engine moments into lines of text, so a test can check order and number by comparing
 * lists. The overrides go through Write, which puts Label in front. Recorders given the same
 * Journal interleave their lines in the order they were called, and the hooks run after their own
 * line is written, so whatever a hook sets off is listed below it.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Engine.Tests;

/// <summary>Writes every moment it hears into a journal shared by the test, as "label:Moment[:other]".</summary>
public sealed class MomentRecorder : Component
{
    public string Label = "";
    public List<string> Journal = new();
    public Action<MomentRecorder>? WhenCreated;
    public Action<Collider>? WhenTriggerEntered;
    public List<Collision> Collisions = new();

    /// <summary>
    /// Matches by prefix: "TriggerEntered" counts entries with any object, while
    /// "TriggerEntered:Water" also counts an object named Water2.
    /// </summary>
    public int Count(string moment) => Journal.Count(line => line.StartsWith($"{Label}:{moment}", StringComparison.Ordinal));

    protected internal override void Created()
    {
        Write("Created");
        WhenCreated?.Invoke(this);
    }

    protected internal override void Enabled() => Write("Enabled");
    protected internal override void BeforeFirstFrame() => Write("BeforeFirstFrame");
    protected internal override void Disabled() => Write("Disabled");
    protected internal override void Destroyed() => Write("Destroyed");

    protected internal override void TriggerEntered(Collider other)
    {
        Write("TriggerEntered:" + other.Object.Name);
        WhenTriggerEntered?.Invoke(other);
    }

    protected internal override void TriggerStaying(Collider other) => Write("TriggerStaying:" + other.Object.Name);
    protected internal override void TriggerLeft(Collider other) => Write("TriggerLeft:" + other.Object.Name);

    protected internal override void Collided(Collision collision)
    {
        // The journal line keeps only a name, so speeds and tags are read from here.
        Collisions.Add(collision);
        Write("Collided:" + collision.OtherObject.Name);
    }

    private void Write(string moment) => Journal.Add($"{Label}:{moment}");
}
