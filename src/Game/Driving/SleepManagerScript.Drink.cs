using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Driving;

// Energy drinks: the button, the 4 s drinking countdown's end, and dismissing the sleepy warning.
public sealed partial class SleepManagerScript
{
    /// <summary>A drink starts its countdown only with a drink in stock and room in the shot bar.</summary>
    public void EnergyDrinkButton()
    {
        if (energyDrinkBar is { FillAmount: < 0.99f } && totalEnergyDrinkCount > 0)
        {
            takeDrink = true;
            takingDrinkObject?.SetActive(true);
            Run(CanSound());
        }
        else
        {
            Run(RefuseDrink());
        }
    }

    private IEnumerator<Wait> CanSound()
    {
        canSound?.SetActive(true);
        yield return Wait.Seconds(3);
        canSound?.SetActive(false);
    }

    private IEnumerator<Wait> RefuseDrink()
    {
        energyDrinkDontHaveText?.SetActive(true);
        canSound?.SetActive(false);
        yield return Wait.Seconds(5);
        energyDrinkDontHaveText?.SetActive(false);
    }

    private void ApplyDrink()
    {
        float energy = energyTimeBar?.FillAmount ?? 0;
        float shots = energyDrinkBar?.FillAmount ?? 0;
        currentEnergyValue = energy;
        currentShotValue = shots;
        if (energy < totalEnergy)
        {
            currentEnergyValue = energy + shotValue;
            if (energyTimeBar != null) energyTimeBar.FillAmount = currentEnergyValue;
            if (currentEnergyValue > totalEnergy)
            {
                if (energyTimeBar != null) energyTimeBar.FillAmount = totalEnergy;
                valueAddToShot = currentEnergyValue - totalEnergy;
                if (energyDrinkBar != null) energyDrinkBar.FillAmount = valueAddToShot;
            }
        }
        else if (shots < totalEnergy && energyDrinkBar != null)
        {
            energyDrinkBar.FillAmount = shots + shotValue;
        }
        WakeEyes();
        totalEnergyDrinkCount = Store.AddInt("EnergyDrinksSaved", -1);
        ShowDrinkCount();
        takeDrink = false;
        if (takingDrink != null) takingDrink.FillAmount = 1;
        takeEnergyCount = 4;
    }

    /// <summary>The sleepy warning's button: the drain resumes and the warning does not come back this run.</summary>
    public void BlinkStartText_PnlDeactivate()
    {
        blinkStartText_Pnl?.SetActive(false);
        callOneTime = true;
        if (getCarParkScript != null) getCarParkScript.energyDrinkStart = true;
        SwitchDrinkButtonAnimation(false);
        lerpStop = false;
    }
}
