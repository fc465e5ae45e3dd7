/*
 * Plays the passenger trip through PessengerPick: accepting the call, picking up, dropping off,
 * and the texts and arrows that go with it. Tests that need a passenger aboard either go through
 * TryPick and wait for the boarding walk, or call Board to get there directly. CurrentPoint(true)
 * is the pick point and CurrentPoint(false) the drop point throughout. The lookup, list and
 * mission text tests question or set the component directly without driving.
 */
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Tests.Driving;

public class TripTests
{
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(1.05f, false)]
    public void Exactly_1_kmh_counts_as_stopped_at_the_pick_and_the_drop(float kmh, bool counts)
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        game.PlaceCar(game.Trip.CurrentPoint(true)!, kmh);
        game.TryPick();
        Assert.Equal(counts, game.Trip.passengerMove);
        // The body is kinematic while the passenger walks over, which holds the taxi in place; its
        // release below is the sign that boarding has finished.
        Assert.Equal(counts, game.Body.IsKinematic);
        if (!counts) return;

        Assert.True(game.Host.RunUntil(() => !game.Body.IsKinematic, 20), "the passenger never got in");
        game.PlaceCar(game.Trip.CurrentPoint(false)!, kmh);
        game.TryDrop();
        Assert.False(game.Trip.passengerMove);
        Assert.True(game.Trip.blackScreen!.ActiveSelf);
    }

    // Escape at the start of the drop's 0.7 s of black stops time with the cover still up.
    [Fact]
    public void A_pause_begun_in_the_black_of_the_drop_keeps_its_menu_on_top_and_clickable()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        game.Board();
        game.PlaceCar(game.Trip.CurrentPoint(false)!);
        Assert.True(game.Host.RunUntil(() => game.Trip.blackScreen!.ActiveSelf, 0.2), "the drop never began");

        game.Host.PressKey(Engine.Input.Key.Escape);
        // One second is longer than the 0.7 s of black, so the cover would be gone by now if time
        // still ran. Resume has to take the click while it is up.
        game.Host.RunSeconds(1);
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Resume");

        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.True(game.Host.RunUntil(() => !game.Trip.blackScreen!.ActiveSelf, 1));
    }

    [Fact]
    public void Stopping_at_the_drop_point_with_nobody_aboard_does_nothing()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        game.PlaceCar(game.Trip.CurrentPoint(false)!);
        game.TryDrop();
        game.Host.RunSeconds(1);
        // The passenger still counts as one left to carry, since nobody was delivered.
        Assert.Equal(1, game.Trip.passengerLeft);
        Assert.False(game.Trip.blackScreen!.ActiveSelf);
        Assert.True(game.Passenger.ActiveSelf);
    }

    [Fact]
    public void Surplus_entries_at_the_front_of_a_list_are_skipped()
    {
        var game = DrivingGame.Start(1);
        var real = game.Trip.CurrentPoint(true)!;
        var spare = game.Trip.CurrentPoint(false)!;
        // Entries are counted from the end of the list: of two, passengerLeft 1 gives the second
        // and 2 gives the first. A surplus entry at the front is therefore not reached while one
        // passenger is left.
        game.Trip.pickBoxPoint = new() { spare, real };
        Assert.Same(real, game.Trip.CurrentPoint(true));
        game.Trip.passengerLeft = 2;
        Assert.Same(spare, game.Trip.CurrentPoint(true));
    }

    [Theory]
    [InlineData(-2, PessengerPick.OnePassengerText)]
    [InlineData(0, PessengerPick.OnePassengerText)]
    [InlineData(3, PessengerPick.OnePassengerText)]
    [InlineData(4, PessengerPick.OnePassengerParkText)]
    [InlineData(6, PessengerPick.OnePassengerText)]
    [InlineData(7, PessengerPick.TwoPassengersText)]
    [InlineData(15, PessengerPick.OnePassengerParkText)]
    [InlineData(16, PessengerPick.TwoPassengersParkText)]
    [InlineData(20, PessengerPick.TwoPassengersParkText)]
    [InlineData(21, "as the scene has it")]
    public void The_mission_text_follows_the_level_plan(int level, string text)
    {
        var game = DrivingGame.Start(1);
        // This marker text shows whether the call wrote anything: level 21 leaves it standing,
        // while 0 and -2 still get the one-passenger text.
        game.Trip.call_PickNotiText!.Text = "as the scene has it";
        game.Trip.levelSelected = level;
        game.Trip.CallNoti_Textfunction();
        Assert.Equal(text, game.Trip.call_PickNotiText.Text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Tutorial_arrows_start_only_after_the_call_and_only_in_the_first_three_levels(int level, bool shown)
    {
        var game = DrivingGame.Start(level);
        var arrows = game.Trip.arrows;
        game.Host.RunSeconds(2);
        Assert.All(arrows, a => Assert.False(a.ActiveSelf));

        game.Accept();
        Assert.Equal(shown, arrows[0].ActiveSelf);
        // Just over three seconds after the call the first arrow has given way to the second; 16
        // more seconds see the whole series out.
        game.Host.RunSeconds(3.1);
        Assert.Equal(shown, arrows[1].ActiveSelf);
        Assert.False(arrows[0].ActiveSelf);
        game.Host.RunSeconds(16);
        Assert.All(arrows, a => Assert.False(a.ActiveSelf));
    }

    [Fact]
    public void Only_the_active_level_is_found_by_the_lookups()
    {
        var game = DrivingGame.Start(12);
        var trip = game.Trip;
        Assert.Equal(1, trip.TotalPassengerCount(12));
        Assert.True(trip.CheckIfCarPark(12));
        Assert.NotNull(trip.FetchingPickUp_Loc(12));
        // Level 12 is the active one, so asking about 7, 11 or 13 gives zero, false or null rather
        // than that level's own data.
        Assert.Equal(0, trip.TotalPassengerCount(7));
        Assert.False(trip.CheckIfCarPark(13));
        Assert.Null(trip.FetchingParkUp_Loc(13));
        Assert.Null(trip.FetchingPassengers_Obj(11));
        Assert.False(trip.CheckIfItsFemales(11));
    }
}
