using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Engine.Tests.Hosting;

public class CodeWarmupTests
{
    [Fact]
    public void Goes_through_the_engine_and_the_physics_library_after_a_rehearsal_even_one_that_fails()
    {
        bool rehearsed = false;
        var thread = CodeWarmup.Start([typeof(GameRuntime).Assembly, PhysicsWorld.LibraryCode], () =>
        {
            rehearsed = true;
            throw new InvalidOperationException("a rehearsal that breaks");
        });

        // Code compiled as it runs here: the warm-up runs, ends, and a failing rehearsal takes nothing down with it.
        Assert.NotNull(thread);
        Assert.True(thread.Join(TimeSpan.FromMinutes(2)), "the warm-up did not end");
        Assert.True(rehearsed);
    }
}
