using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

// The trip cycle: stop at the pick point, the passenger boards, stop at the drop point, next trip.
public sealed partial class PessengerPick
{
    /// <summary>The passenger whose trip is under way: passengers are served in list order.</summary>
    public SceneObject? CurrentPassenger() => At(passengerobj);

    /// <summary>The current trip's pick point (true) or drop point (false).</summary>
    public SceneObject? CurrentPoint(bool isPickPoint) => At(isPickPoint ? pickBoxPoint : dropBoxPoint);

    // Each list is indexed with its own length, so surplus entries at the front are skipped.
    private SceneObject? At(List<SceneObject>? list)
    {
        if (list == null) return null;
        int i = list.Count - passengerLeft;
        return i >= 0 && i < list.Count ? list[i] : null;
    }

    /// <summary>Hides every entry but the first, which keeps the state the scene gave it.</summary>
    public void DeactivatePointFunction(List<SceneObject>? points)
    {
        if (points == null) return;
        for (int i = 1; i < points.Count; i++) points[i].SetActive(false);
    }

    // Asked on every step in a pick or drop zone, so a sequence is made only for a stop that counts.
    private bool CanPick => Kmh.IsStopped(Speed) && !passengerMove && !adCallOneTime;
    private bool CanDrop => Kmh.IsStopped(Speed) && passengerMove && !adCallOneTime;

    public IEnumerator<Wait> PickFunction()
    {
        if (!CanPick) yield break;
        if (rb != null) rb.IsKinematic = true;
        passengerMove = true;
        CurrentPoint(true)?.SetActive(false);
        CurrentPoint(false)?.SetActive(true);
        DirectionalArrow(Locations.Drop);
        gettingGameUiScript?.instPickIcon?.SetActive(false);
        gettingGameUiScript?.instDropIcon?.SetActive(true);

        yield return Wait.Seconds(0.1);
        var passenger = CurrentPassenger();
        if (passenger == null) yield break;
        if (passenger.Children.Count > PassengerChild.WalkMarker) passenger.Child(PassengerChild.WalkMarker).SetActive(true);
        if (passenger.Children.Count > PassengerChild.LeftLeg && passenger.Child(PassengerChild.LeftLeg).Children.Count > PassengerChild.Sign)
            passenger.Child(PassengerChild.LeftLeg).Child(PassengerChild.Sign).SetActive(false);
    }

    public IEnumerator<Wait> DropFunction()
    {
        if (!CanDrop) yield break;
        passengerMove = false;
        blackScreen?.SetActive(true);

        yield return Wait.Seconds(0.2);
        // A game over begun meanwhile ends the drop here: its cover must not stay over the game-over panel.
        if (adCallOneTime)
        {
            blackScreen?.SetActive(false);
            yield break;
        }
        var passenger = CurrentPassenger();
        passenger?.SetActive(true);
        gettingGameUiScript?.instDropIcon?.SetActive(false);
        if (passenger != null && passengerNewPosition != null) passenger.Position = passengerNewPosition.Position;

        yield return Wait.Seconds(0.5);
        blackScreen?.SetActive(false);
        if (adCallOneTime) yield break;
        CurrentPoint(false)?.SetActive(false);
        if (passengerMoodBar != null) passengerMoodBar.FillAmount = 1;
        passengerMoodBar_pnl?.SetActive(false);
        passengerLeft--;

        if (passengerLeft > 0)
        {
            DirectionalArrow(Locations.Pick);
            CurrentPoint(true)?.SetActive(true);
            gettingGameUiScript?.instPickIcon?.SetActive(true);
            var next = CurrentPassenger();
            if (next?.Get<PassengerWalk>() is { } walk) walk.doorNotRepeat = true;
            next?.SetActive(true);
        }
        else if (CheckIfCarPark(levelSelected))
        {
            if (parkBoxPoint is { Count: > 0 }) parkBoxPoint[0].SetActive(true);
            gettingGameUiScript?.instParkIcon?.SetActive(true);
            parkText?.SetActive(true);
            DirectionalArrow(Locations.Park);
            dropNoti_Pnl?.SetActive(true);
            yield return Wait.Seconds(10);
            dropNoti_Pnl?.SetActive(false);
            parkText?.SetActive(false);
        }
        else
        {
            if (levelCompleteBool != null) levelCompleteBool.levelComplete = true;
            // The level is won from here: a hazard in the next 3 s must not turn it into a game over.
            levelCompleteStarted = true;
            yield return Wait.Seconds(3);
            Run(WaitAddShow());
        }
    }

    /// <summary>Switches the car's controller and every sound but the music on (true) or off (false).</summary>
    public void SoundManager(bool state)
    {
        if (gettingCarControllerScript != null) gettingCarControllerScript.IsEnabled = state;
        foreach (var source in Scenes.FindComponents<Engine.Audio.SoundSource>())
            if (source.Object.Name != "MainSound") source.Volume = state ? 1 : 0;
    }
}
