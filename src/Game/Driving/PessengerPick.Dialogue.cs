/*
 * Fills the mission label from the level number and plays the ride dialogue and the tutorial
 * arrows as timed sequences. BeforeFirstFrame sets the label, while EveryFrame starts the
 * sequences through Run. The box dropNoti_Pnl is shared with the parking prompts and the end
 * sequences, which may hide it during a wait here.
 */
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// What the player reads: the mission text, the ride dialogue and the tutorial arrows of the first levels.
public sealed partial class PessengerPick
{
    public const string OnePassengerText = "PICK UP PASSENGER AND DROP TO THE LOCATION";
    public const string OnePassengerParkText = "PICK UP 1 PASSENGERS AND DROP TO THE LOCATION AND PARK THE CAR";
    public const string TwoPassengersText = "PICK UP 2 PASSENGERS AND DROP TO THE LOCATION";
    public const string TwoPassengersParkText = "PICK UP 2 PASSENGERS AND DROP TO THE LOCATION AND PARK THE CAR";

    /// <summary>
    /// A level above 20 matches no branch and leaves the label's text as it was.
    /// </summary>
    public void CallNoti_Textfunction()
    {
        if (call_PickNotiText == null) return;
        int n = levelSelected;
        if (n <= 3 || n == 6) call_PickNotiText.Text = OnePassengerText;
        else if (n is 4 or 5 or >= 11 and <= 15) call_PickNotiText.Text = OnePassengerParkText;
        else if (n is >= 7 and <= 10) call_PickNotiText.Text = TwoPassengersText;
        else if (n is >= 16 and <= 20) call_PickNotiText.Text = TwoPassengersParkText;
    }

    public IEnumerator<Wait> PassengerDropNotiText_Pnlfunction()
    {
        randomNumber = Random.Next(0, 6);
        // A draw past the end of the list gives no line: the box then shows the portrait alone.
        var line = randomNumber < dropNotiText.Count ? dropNotiText[randomNumber] : null;
        var portrait = isFemaleCharacter ? femalePic : malePic;
        dropNoti_Pnl?.SetActive(true);
        line?.SetActive(true);
        (isFemaleCharacter ? malePic : femalePic)?.SetActive(false);
        portrait?.SetActive(true);

        yield return Wait.Seconds(5);
        portrait?.SetActive(false);
        line?.SetActive(false);
        driverText?.SetActive(true);
        driverPic?.SetActive(true);

        yield return Wait.Seconds(3);
        driverText?.SetActive(false);
        driverPic?.SetActive(false);
        dropNoti_Pnl?.SetActive(false);
    }

    public IEnumerator<Wait> TutorialArrows()
    {
        for (int i = 0; i < 6 && i < arrows.Count; i++)
        {
            if (i > 0) arrows[i - 1].SetActive(false);
            arrows[i].SetActive(true);
            yield return Wait.Seconds(3);
        }
        // The loop hides an arrow only when the next one comes, so the last is hidden here: four
        // arrows give index 3, an empty list gives -1 and nothing to hide.
        int last = Math.Min(6, arrows.Count) - 1;
        if (last >= 0) arrows[last].SetActive(false);
    }
}
