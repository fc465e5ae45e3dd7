using TaxiShift.Engine.Objects;

namespace TaxiShift.Services.Ads;

/// <summary>Lets an ad take its drawn view off the screen for good.</summary>
internal sealed class AdViewHandle : Component
{
    public void TakeDown() => Destroy(Object);
}
