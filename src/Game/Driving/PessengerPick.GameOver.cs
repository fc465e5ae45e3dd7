using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// The level's end by failure: crash screen, a full-screen ad, then the game-over panel. Once per level.
public sealed partial class PessengerPick
{
    /// <summary>Ends the level for this cause, unless it is already ending: the cause first met is the one told.</summary>
    private void GameOver(GameOverCause cause)
    {
        if (!LevelEnding) gameOverCause = cause;
        Run(GameOverAdd());
    }

    public IEnumerator<Wait> GameOverAdd()
    {
        if (adCallOneTime || levelCompleteStarted) yield break;
        if (pessengerKilled)
        {
            passengerMoodText_Pnl?.SetActive(false);
            dropNoti_Pnl?.SetActive(false);
            pessengerKiller_Pnl?.SetActive(true);
        }
        if (musicSound != null) musicSound.Volume = 0.2f;
        dropNoti_Pnl?.SetActive(false);
        adCallOneTime = true;
        if (levelCompleteBool != null) levelCompleteBool.callOneTime = true;
        carCrashedScreen?.SetActive(true);
        if (rb != null) rb.IsKinematic = true;

        yield return Wait.Seconds(2);
        adLoading_Pnl?.SetActive(true);

        yield return Wait.Seconds(2);
        // The wait is over once the ad is up: the ad stops the game, so a panel left on would greet the player after it.
        adLoading_Pnl?.SetActive(false);
        ShowLevelEndAd();

        yield return Wait.Seconds(1);
        SoundManager(false);
        passengerMoodText_Pnl?.SetActive(false);
        pessengerKiller_Pnl?.SetActive(false);
        gameOver_Pnl?.SetActive(true);
    }
}
