/*
 * Fills the experience bar up to the race's score and raises the level each time the bar is full.
 * UserXplevelinGameOver starts a tween that writes the bar through GameOverExpLevelUpdate; at its
 * end IfTotalScoreisHigherThanNextLevelScore takes off the level's score, sets the next goal and
 * fills again from 0, until the rest is below the goal.
 */
namespace Velkor.Game;

// The bar of experience, which fills with the race's score and may run over several times.
public sealed partial class GameOver
{
    const float BarSeconds = 2.5f;
    const int FirstListedLevel = 2, ScoreAddedByLaterLevels = 200000;

    internal Slider experienceSlider = null!;
    internal Label experienceCurrentLevel_Text = null!, maximumLevelScore_Text = null!;
    internal Node experienceLevelGlare_Transform = null!;
    internal UiParticles expSliderParticlesHandler = null!, nextExpLevelScore_Particles = null!;

    void UserXplevelinGameOver()
    {
        // More than a level is left over if the last results were left before their level-up.
        FillExperienceBar(from: Math.Min(CONTROLLER.userCurrentScore, State.nextLevelScore));
        // Saved while the bar still runs, so leaving early keeps the score. It has to come after
        // the fill, whose start is the old userCurrentScore that this overwrites.
        SaveExperience();
    }

    static void SaveExperience()
    {
        Saved.SetUserTotalScore(CONTROLLER.userCurrentScore = State.totalScore);
        Saved.SetUserOverallScore(State.totalScore);
    }

    void FillExperienceBar(int from)
    {
        experienceCurrentLevel_Text.Text = $"{CONTROLLER.userCurrentXpLevelProgress}";
        experienceSlider.Max = State.nextLevelScore;
        int to = Math.Min(State.totalScore, State.nextLevelScore);
        if (to > from) expSliderParticlesHandler.Play();
        Node.TweenValue(from, to, BarSeconds, GameOverExpLevelUpdate).Then(IfTotalScoreisHigherThanNextLevelScore);
    }

    void GameOverExpLevelUpdate(float score)
    {
        experienceSlider.Value = score;
        maximumLevelScore_Text.Write($"{Maths.RoundToInt(score)} / {State.nextLevelScore}");
    }

    void IfTotalScoreisHigherThanNextLevelScore()
    {
        expSliderParticlesHandler.Stop();
        // An exact match levels up too: 1000 of 1000 leaves 0 in the next level.
        if (State.totalScore < State.nextLevelScore) return;

        int level = ++CONTROLLER.userCurrentXpLevelProgress;
        State.totalScore -= State.nextLevelScore;
        // Level 2 reads entry 0 and level 3 entry 1; with 10 entries, level 12 would be the first
        // to add 200000 to the last goal. The raised level must be at least 2, or the index is
        // negative.
        State.nextLevelScore = level - FirstListedLevel < State.userXPlevel.Length
            ? State.userXPlevel[level - FirstListedLevel]
            : State.nextLevelScore + ScoreAddedByLaterLevels;
        Saved.SetUserCurrentExperienceLevel(level);
        Saved.SetUserMaximumScore(State.nextLevelScore);
        SaveExperience();

        nextExpLevelScore_Particles.Play();
        experienceCurrentLevel_Text.Node.Scaled(10).ScaleTo(1, 0.2f);
        FillExperienceBar(from: 0);
    }

    void GlareLoop() => experienceLevelGlare_Transform.SlideXTo(ResultsLayout.GlareTravel, 1.5f).Looped(times: 2);
}
