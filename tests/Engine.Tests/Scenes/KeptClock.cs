using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Tests.Scenes;

/// <summary>One clock for the whole game: the first copy moves on through scenes, later copies remove themselves.</summary>
public sealed class KeptClock : Component
{
    public List<string> Journal = new();
    private bool kept;

    protected internal override void Created()
    {
        if (!Shared.Claim(this))
        {
            Journal.Add("copy removed");
            Destroy(Object);
            return;
        }
        kept = true;
        Object.KeepAcrossScenes();
    }

    protected internal override void Disabled() => Journal.Add(kept ? "kept:Disabled" : "copy:Disabled");
}
