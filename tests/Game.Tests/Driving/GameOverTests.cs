/*
 * Brings about each way of failing a level and follows it to the game-over panel. The Causes table
 * starts a failure without waiting for its outcome, so each test picks its own moment to look or
 * to interfere. The tests then check the banner and reason, that the first cause wins, that the
 * black cover is lifted, and that one ad is shown. Accept must come before a cause, as the trip
 * has to be under way.
 */
using System.Numerics;
using TaxiShift.Engine.Physics;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Scenes.Gameplay;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The level's end by failure in the real driving scene: what it says, what it leaves on screen, its one ad.</summary>
public class GameOverTests
{
    private const string Panel = "MoodAndEndScreen/gameOver_Pnl/Panel";

    // Level 1 runs straight up Central Avenue: whatever is put 5 m ahead of the start is hit at the speed given.
    private static void DriveInto(DrivingGame game, string tag, float kmh)
    {
        var thing = game.Runtime.Scenes.CreateObject("Obstacle");
        thing.Tag = tag;
        thing.Position = game.Car.Position + game.Car.Forward * 5;
        thing.Add(new BoxCollider { Size = new Vector3(2, 2, 1) });
        // Turns km/h into m/s: 25 km/h is about 6.9 m/s, so the obstacle is reached in under a
        // second.
        game.Body.Velocity = game.Car.Forward * (kmh / 3.6f);
    }

    /// <summary>
    /// One starter per cause, shared by the tests. Crash and RunOver differ in the obstacle's tag;
    /// Harbour just moves the car to the water.
    /// </summary>
    private static readonly Dictionary<GameOverCause, Action<DrivingGame>> Causes = new()
    {
        [GameOverCause.Crash] = g => DriveInto(g, "DestroyingObjects", 25),
        [GameOverCause.RunOver] = g => DriveInto(g, "Human", 30),
        [GameOverCause.Harbour] = g => g.Car.Position = g.Runtime.Scenes.FindWithTag("Water")!.Position,
        [GameOverCause.PassengerGaveUp] = g =>
        {
            // A passenger has to be aboard before their mood can end the trip.
            g.Board();
            // Three counted bumps already: the next one empties the bar.
            g.Trip.passengerMoodBar!.FillAmount = 0.25f;
            g.Trip.Run(g.Trip.PassengerMoodfuction());
        },
    };

    [Theory]
    [InlineData(GameOverCause.Crash, "CRASHED!", "road works")]
    [InlineData(GameOverCause.RunOver, "YOU HIT SOMEONE!", "pedestrian")]
    [InlineData(GameOverCause.Harbour, "INTO THE HARBOUR!", "harbour")]
    [InlineData(GameOverCause.PassengerGaveUp, "PASSENGER GAVE UP!", "passenger got out")]
    public void The_game_over_says_what_ended_the_level(GameOverCause cause, string banner, string reason)
    {
        var game = DrivingGame.Start(1);
        game.Accept();

        Causes[cause](game);

        // The panel comes some time after the failure, so the wait allows up to 12 s and the
        // checks follow once it is up.
        Assert.True(game.Host.RunUntil(() => game.Host.IsActive(Panel), 12), "no game over");
        Assert.Equal(cause, game.Trip.gameOverCause);
        Assert.Equal(banner, game.Host.Label("MoodAndEndScreen/carCrashedScreen/Banner/Text"));
        Assert.Contains(reason, game.Host.Label(Panel + "/Reason"));
    }

    [Fact]
    public void A_second_hazard_after_the_game_over_has_begun_does_not_change_what_it_says()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        Causes[GameOverCause.Harbour](game);
        game.Host.Step();
        // Confirms that the first game over has claimed the ending, so what follows really is a
        // second hazard.
        Assert.True(game.Trip.adCallOneTime);
        // Back to the starting spot, where the road ahead is clear for the new obstacle.
        game.Car.Position = game.Trip.carPosition!.Position;
        // A kinematic body would not be carried forward by its velocity, and the second hit would
        // never happen.
        game.Body.IsKinematic = false;
        Causes[GameOverCause.RunOver](game);

        Assert.True(game.Host.RunUntil(() => game.Host.IsActive(Panel), 12), "no game over");
        Assert.Equal("INTO THE HARBOUR!", game.Host.Label("MoodAndEndScreen/carCrashedScreen/Banner/Text"));
    }

    // The fourth counted bump ends the level 2 s later; stopping in the drop 1.5 s after it starts the drop's
    // 0.7 s of black, which the game over cuts short.
    [Fact]
    public void A_game_over_that_begins_during_the_drop_takes_the_black_cover_away()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        Causes[GameOverCause.PassengerGaveUp](game);
        game.Host.RunSeconds(1.5);
        game.PlaceCar(game.Trip.CurrentPoint(false)!);
        // The cover must be seen up first; without this the later check that it is gone would pass
        // even if the drop had never begun.
        Assert.True(game.Host.RunUntil(() => game.Trip.blackScreen!.ActiveSelf, 0.2), "the drop never began");

        Assert.True(game.Host.RunUntil(() => game.Host.IsActive(Panel), 8), "no game over");
        Assert.False(game.Trip.blackScreen!.ActiveSelf);
        int loads = 0;
        // Counts scene loads to show that the Restart button can be reached and that one click
        // loads once.
        game.Runtime.Scenes.Loaded += _ => loads++;
        game.Host.Click(Panel + "/RunButtons/Restart");
        game.Host.Step();
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Menu")]
    public void One_game_over_shows_one_full_screen_ad_whichever_button_the_player_takes(string button)
    {
        var game = DrivingGame.Start(1, ads: AdsGame.Quick());
        var slot = AdServices.For(game.Runtime).FullScreen;
        int shown = 0;
        bool up = false;
        // Counts the moments the ad slot goes from free to taken, so an ad that stays up for many
        // frames counts once: free, taken, taken, free, taken gives 2. It returns false so that it
        // can ride along in a wait condition without ending it.
        bool Watch()
        {
            if (slot.IsTaken && !up) shown++;
            up = slot.IsTaken;
            return false;
        }
        game.Accept();
        Causes[GameOverCause.Harbour](game);

        // Watch stands first in the condition, so it runs on every check, including the one that
        // ends the wait.
        Assert.True(game.Host.RunUntil(() => Watch() || slot.IsTaken, 6), "the game over showed no ad");
        game.Host.CloseInterstitial();
        Assert.True(game.Host.RunUntil(() => Watch() || game.Host.IsActive(Panel), 3), "no game over panel");
        game.Host.Click(Panel + "/RunButtons/" + button);
        // The condition is never true, so this watches for the full 6 s; a second ad brought up by
        // the button would be counted.
        game.Host.RunUntil(Watch, 6);

        Assert.Equal(1, shown);
    }
}
