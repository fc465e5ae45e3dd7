/*
 * Bumps the taxi into things in the small HUD scene and checks the passenger's mood, the game over
 * and the approach notices. Tests about mood accept the call, put the passenger aboard and then
 * call Bump, which hits the wall and puts the taxi back, so it can be repeated. Retagging the wall
 * turns it into another hazard, while water and the approach zone are triggers. Endings are timed
 * sequences run by the pick component, so the tests advance the host's clock and count the ads
 * shown to catch a second ending.
 */
using System.Numerics;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Game.Tests.Driving;

public class MoodAndHazardTests
{
    public enum Rider { Aboard, Walking, Nobody }

    /// <summary>
    /// The first two rows sit on either side of the limit: 3.0 km/h leaves the bar full and 3.1
    /// takes a quarter. The other two use 30 km/h, so speed cannot be the reason that nothing
    /// happens.
    /// </summary>
    [Theory]
    [InlineData(3.0f, Rider.Aboard, 1f)]
    [InlineData(3.1f, Rider.Aboard, 0.75f)]
    [InlineData(30f, Rider.Walking, 1f)]
    [InlineData(30f, Rider.Nobody, 1f)]
    public void Only_a_bump_above_3_kmh_with_the_passenger_aboard_upsets_them(float kmh, Rider rider, float moodAfter)
    {
        var game = HudScreensGame.Start().Accept();
        if (rider == Rider.Aboard) game.Aboard();
        // Walking sets only passengerMove. Aboard also clears doorNotRepeat and sets stopWalking
        // on the passenger's walk, and that difference is what separates a rider from someone
        // still on the way to the taxi.
        if (rider == Rider.Walking) game.Pick.passengerMove = true;
        if (rider == Rider.Nobody) game.Pick.passengerLeft = 0;

        game.Bump(kmh);

        Assert.Equal(moodAfter, game.Mood);
        Assert.Equal(moodAfter < 1, game.Shown(game.Pick.passengerMoodText_Pnl));
        Assert.Equal(moodAfter < 1 ? 1 : 0, game.Vibrations);
    }

    [Fact]
    public void A_complaint_shows_an_upset_face_and_one_of_the_five_lines_for_two_seconds()
    {
        var game = HudScreensGame.Start().Accept().Aboard();

        game.Bump(10);

        var lines = game.Pick.passengerMood;
        Assert.Equal(5, lines.Count);
        // Assert.Single fails on none as well as on two, so exactly one line is showing, whichever
        // was picked.
        Assert.Single(lines, game.Shown);
        Assert.True(game.Shown(game.Pick.carHit_malePic));
        Assert.False(game.Shown(game.Pick.carHit_femalePic));
        Assert.True(game.Host.Find("VehicleCanvas/passengerMoodText_Pnl").Get<Engine.Audio.SoundSource>()!.IsPlaying);
        game.Host.RunSeconds(2.1);
        Assert.False(game.Shown(game.Pick.passengerMoodText_Pnl));
        Assert.All(lines, l => Assert.False(game.Shown(l)));
    }

    [Fact]
    public void A_bump_three_seconds_after_a_counted_one_is_ignored_and_one_eight_seconds_after_counts()
    {
        var game = HudScreensGame.Start().Accept().Aboard();

        // The waits add up from the first, counted bump: the second comes about 3 s after it and
        // the third about 8 s after it. The mood goes 1, 0.75, still 0.75, then 0.5, so the
        // ignored bump must not restart the wait.
        game.Bump(10);
        game.Host.RunSeconds(3);
        game.Bump(10);
        Assert.Equal(0.75f, game.Mood);
        game.Host.RunSeconds(5);
        game.Bump(10);

        Assert.Equal(0.5f, game.Mood);
        Assert.Equal(350, game.Pick.moodBonusMoney);
    }

    [Fact]
    public void The_fourth_counted_bump_empties_the_bar_and_ends_the_level()
    {
        var game = HudScreensGame.Start().Accept().Aboard();
        // The bonus after each counted bump: the first costs nothing, the next two cost 50 each,
        // and it then stays at 300.
        int[] bonus = { 400, 350, 300, 300 };

        for (int i = 0; i < 4; i++)
        {
            game.Bump(10);
            Assert.Equal(bonus[i], game.Pick.moodBonusMoney);
            // Eight seconds let the next bump count. After the fourth bump the same wait gives the
            // game over time to reach its panel.
            game.Host.RunSeconds(8);
        }

        Assert.Equal(0, game.Mood);
        Assert.True(game.Shown(game.Pick.gameOver_Pnl));
        Assert.Equal(1, game.Ads.Shown);
    }

    [Theory]
    [InlineData("DestroyingObjects", 2f, true, false)]
    [InlineData("Human", 20f, false, false)]
    [InlineData("Human", 21f, true, true)]
    public void Drums_at_any_speed_and_people_above_20_kmh_end_the_level(string tag, float kmh, bool over, bool runOver)
    {
        // Only the tag changes. The wall keeps its collider and hit counter, so Bump still finds
        // its target and knows when contact was made.
        var game = HudScreensGame.Start().Accept();
        game.Host.Find("Wall").Tag = tag;

        game.Bump(kmh);

        Assert.Equal(over, game.Pick.adCallOneTime);
        Assert.Equal(runOver, game.Shown(game.Pick.pessengerKiller_Pnl));
        Assert.Equal(runOver, game.Shown(game.Pick.opsSound));
        Assert.Equal(over, game.Shown(game.Pick.carCrashedScreen));
        Assert.Equal(over, game.Body.IsKinematic);
    }

    [Fact]
    public void The_game_over_runs_crash_screen_ad_wait_ad_then_panel_and_stores_nothing()
    {
        var game = HudScreensGame.Start(before: r => r.Store.SetInt("TotalMoneySaved", 700)).Accept();
        game.Host.Find("Wall").Tag = "DestroyingObjects";
        var pick = game.Pick;

        // The sequence takes about 5 s: 2 s of crash screen, 2 s of ad loading, the ad, then 1 s
        // until the panel. The extra 0.05 s in the first wait carries over, so each later check
        // also falls just after its step.
        game.Bump(5);
        Assert.True(game.Shown(pick.carCrashedScreen));
        Assert.True(game.Park.callOneTime);
        game.Host.RunSeconds(2.05);
        Assert.True(game.Shown(pick.adLoading_Pnl));
        Assert.Equal(0, game.Ads.Shown);
        game.Host.RunSeconds(2);
        Assert.Equal(1, game.Ads.Shown);
        Assert.False(game.Shown(pick.adLoading_Pnl));
        Assert.False(game.Shown(pick.gameOver_Pnl));
        game.Host.RunSeconds(1);

        Assert.True(game.Shown(pick.gameOver_Pnl));
        Assert.True(game.Shown(pick.carCrashedScreen));
        Assert.False(game.Shown(pick.adLoading_Pnl));
        // The 700 put in the store before the start must survive unchanged, and the level must not
        // be marked as done.
        Assert.Equal(700, game.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(0, game.Runtime.Store.GetInt("SavedLevel1"));
    }

    [Fact]
    public void Water_ends_the_level_even_before_the_call_is_accepted()
    {
        var game = HudScreensGame.Start(extras: b =>
        {
            var water = b.Create("River", tag: "Water");
            water.Position = new Vector3(100, 0, 0);
            water.Add(new BoxCollider { Size = new Vector3(20, 2, 20), IsTrigger = true });
        });
        // levelComplete is true until the call is accepted, so this confirms that the taxi meets
        // the water before free play has begun.
        Assert.True(game.Park.levelComplete);

        game.Car.Position = new Vector3(100, 0, 0);
        game.Host.RunSeconds(5.2);

        Assert.True(game.Shown(game.Pick.gameOver_Pnl));
    }

    [Fact]
    public void Water_a_drum_a_person_and_an_empty_mood_bar_together_give_one_game_over_and_one_ad()
    {
        var game = HudScreensGame.Start().Accept().Aboard();
        var wall = game.Host.Find("Wall");
        // One quarter is left, so a single counted bump empties the bar and adds a fourth cause to
        // the three hazards.
        game.Pick.passengerMoodBar!.FillAmount = 0.25f;
        foreach (var tag in new[] { "DestroyingObjects", "Human", "Water" })
        {
            var hazard = game.Runtime.Scenes.CreateObject(tag, null);
            hazard.Tag = tag;
            hazard.Position = wall.Position;
            // The hazards share the wall's centre but are 1.2 m deep against its 1 m, so their
            // near faces stand 0.1 m closer to the taxi and are met first.
            hazard.Add(new BoxCollider { Size = new Vector3(1, 2, 1.2f), IsTrigger = tag == "Water" });
        }

        // Bump is not used here because it stops the taxi and moves it back at the first hit on
        // the wall. At 40 km/h the taxi is above the 20 km/h limit for people, and 12 s leave room
        // for a second game over or ad to show up.
        game.Controller.IsEnabled = false;
        game.Body.Velocity = new Vector3(0, 0, 40 / 3.6f);
        game.Host.RunSeconds(12);

        Assert.Equal(0, game.Mood);
        Assert.True(game.Pick.pessengerKilled);
        Assert.True(game.Shown(game.Pick.gameOver_Pnl));
        Assert.Equal(1, game.Ads.Shown);
    }

    [Fact]
    public void After_the_last_drop_the_level_is_won_and_water_cannot_turn_it_into_a_game_over()
    {
        var game = HudScreensGame.Start(extras: b =>
        {
            var water = b.Create("River", tag: "Water");
            water.Position = new Vector3(100, 0, 0);
            water.Add(new BoxCollider { Size = new Vector3(20, 2, 20), IsTrigger = true });
        }).Accept().Aboard();

        // The scene has one passenger by default, so this drop is the last one and starts the
        // level's completion before the taxi is moved into the water.
        game.Pick.Run(game.Pick.DropFunction());
        game.Host.RunSeconds(1);
        game.Car.Position = new Vector3(100, 0, 0);
        game.Host.RunSeconds(8);

        Assert.False(game.Pick.adCallOneTime);
        Assert.True(game.Shown(game.Pick.levelComplete_pnl));
        Assert.False(game.Shown(game.Pick.gameOver_Pnl));
        Assert.Equal(1, game.Ads.Shown);
    }

    [Fact]
    public void Once_the_game_over_has_begun_neither_a_drop_nor_parking_completes_the_level()
    {
        var game = HudScreensGame.Start().Accept().Aboard();
        // The game over must start first: the test is that the later drop and parking calls find
        // it under way. The passenger count stays at 1 and no money is stored.
        game.Pick.Run(game.Pick.GameOverAdd());

        game.Pick.Run(game.Pick.DropFunction());
        game.Pick.IsLevelComplete(true);
        game.Host.RunSeconds(10);

        Assert.Equal(1, game.Pick.passengerLeft);
        Assert.False(game.Shown(game.Pick.levelComplete_pnl));
        Assert.True(game.Shown(game.Pick.gameOver_Pnl));
        Assert.Equal(0, game.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(1, game.Ads.Shown);
    }

    [Fact]
    public void The_approach_zone_asks_for_care_once_switching_to_the_outside_view()
    {
        var game = HudScreensGame.Start(extras: b =>
        {
            var zone = b.Create("EnteringCollider", tag: "EnteringCollider");
            zone.Position = new Vector3(0, 0, -60);
            zone.Add(new BoxCollider { Size = new Vector3(16, 2, 12), IsTrigger = true });
            b.Create("ParkCarefully");
            b.Create("Notice");
        }).Accept();
        var pick = game.Pick;
        pick.parkCarefullyText = game.Host.Find("ParkCarefully");
        pick.dropNoti_Pnl = game.Host.Find("Notice");
        // The dashboard is switched on first, so that finding it inactive after the zone is
        // entered proves the change of view.
        game.Host.Find("VehicleCanvas/Dashboard").SetActive(true);

        game.Car.Position = new Vector3(0, 0, -60);
        game.Host.Step();
        Assert.True(game.Shown(pick.parkCarefullyText));
        Assert.True(game.Shown(pick.dropNoti_Pnl));
        Assert.False(game.Host.IsActive("VehicleCanvas/Dashboard"));
        game.Host.RunSeconds(10.1);
        Assert.False(game.Shown(pick.parkCarefullyText));

        // The step at the origin lets the physics see the taxi leave the zone. Without it the
        // second placing would not be a new entry, and the test would pass without trying one.
        game.Car.Position = Vector3.Zero;
        game.Host.Step();
        game.Car.Position = new Vector3(0, 0, -60);
        game.Host.Step();

        Assert.False(game.Shown(pick.parkCarefullyText));
        Assert.False(game.Shown(pick.dropNoti_Pnl));
    }
}
