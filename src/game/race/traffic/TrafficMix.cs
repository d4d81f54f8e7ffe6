/*
 * Picks a template number at random, then corrects it: chase cars have a limit, a drawn police car
 * or ambulance is let through once, and the race mode has the last word. The counts live in the
 * object, so one object has to serve the whole traffic.
 */
namespace Velkor.Game;

/// <summary>Draws the templates of ordinary traffic, and keeps the special ones rare.</summary>
sealed class TrafficMix
{
    /// <summary>The templates are the chase cars, the police car, the ambulance, and then the everyday vehicles.</summary>
    public const int ChaseCars = 4, policeCarIndex = 4, ambulanceIndex = 5, FirstEveryday = 6;

    const int chaseCarCreationLimit = 4;
    const float policeVehiclesCreatingPercent = 30;
    const float ambulanceAndPoliceVehiclePercentForEndless = 50, ambulanceAndPoliceVehiclePercentForChallenge = 25;

    bool policeCarCreated, ambulanceCreated;

    /// <summary>
    /// The traffic manager raises this too, for the rivals of a chase, so they use up the same
    /// allowance of four.
    /// </summary>
    public int numberOfChaseCarsCreated;

    public int GetRandomNumberToCreateTrafficVehicle()
    {
        int template = DrawFrom(0);
        float specialVehiclesPercentage = Rng.Range(0f, 100f);

        if (template < ChaseCars && numberOfChaseCarsCreated < chaseCarCreationLimit)
            numberOfChaseCarsCreated++;
        else if (template < ChaseCars)
            template = DrawFrom(policeCarIndex);
        // Police is checked first because its redraw starts at 5 and may land on the ambulance,
        // which the next line then checks.
        template = OnlyOnce(template, policeCarIndex, ref policeCarCreated);
        template = OnlyOnce(template, ambulanceIndex, ref ambulanceCreated);

        bool hasSiren = template is policeCarIndex or ambulanceIndex;
        // A roll of 40 swaps a siren vehicle for an everyday one in a challenge, but keeps it in
        // an endless run. In a time trial a roll up to 30 gives police, even if one was created
        // already.
        return (State.userLastSelectedGameMode, specialVehiclesPercentage) switch
        {
            (GameModeIndex.Challenge, >= ambulanceAndPoliceVehiclePercentForChallenge) when hasSiren => DrawFrom(FirstEveryday),
            (GameModeIndex.Endless, >= ambulanceAndPoliceVehiclePercentForEndless) when hasSiren => DrawFrom(FirstEveryday),
            (GameModeIndex.TimeTrial, <= policeVehiclesCreatingPercent) => policeCarIndex,
            _ => template,
        };
    }

    static int OnlyOnce(int template, int special, ref bool created)
    {
        if (template != special)
            return template;
        if (created)
            return DrawFrom(special + 1);
        created = true;
        return template;
    }

    static int DrawFrom(int first) => Rng.Range(first, TrafficDesigns.All.Count);
}
