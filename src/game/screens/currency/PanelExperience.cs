namespace Follower;

/// <summary>The player's level, rank and progress towards the next level.</summary>
public sealed class PanelExperience : PanelCurrency
{
    const float FillSeconds = 1;

    public required Label levelValue;
    public required Label textExperience;
    public required Label textRankName;
    public required Picture rank;
    public required Slider sliderProgress;
    public required IReadOnlyList<Sprite> rankSprites;

    public static PanelExperience? Instance => Topmost<PanelExperience>();

    public override long GetCurrentValue() => UserData.Experience;

    public void UpdateUI(long experiencePlayer)
    {
        var (level, gathered) = Standing(experiencePlayer);
        UpdateLevel(level);
        sliderProgress.Value = (float)gathered / UserData.ExperienceRequired;
        textExperience.Text = $"{gathered}/{UserData.ExperienceRequired}";
    }

    public void UpdateRank(int level)
    {
        rank.Sprite = rankSprites[Math.Clamp(level, 0, rankSprites.Count - 1)];
        textRankName.Text = AppController.GetRankName(level) ?? "";
    }

    /// <summary>Runs the bar up by a gain that has yet to be granted. However many levels that crosses, the bar fills only once.</summary>
    public void Show(long experiencePlayer, int experienceGain)
    {
        var (level, gathered) = Standing(experiencePlayer);
        // Each level has its own requirement, as the grant counts it, so that the bar ends where the stored experience will.
        var (reached, remainder) = UserData.Advance(level, gathered, experienceGain);
        var fill = (float)remainder / UserData.ExperienceRequiredAt(reached);
        UpdateUI(experiencePlayer);
        if (reached == level)
        {
            sliderProgress.SlideTo(fill, FillSeconds);
            return;
        }
        sliderProgress.SlideTo(1, FillSeconds / 2).OnComplete(() =>
        {
            UpdateLevel(reached);
            sliderProgress.KillTweens();
            sliderProgress.Value = 0;
            sliderProgress.SlideTo(fill, FillSeconds / 2);
        });
    }

    protected override void Paint(long shown) => UpdateUI(shown);

    static (int Level, long Gathered) Standing(long experience)
    {
        // Just after a level is gained, more can be in the air than the new level holds.
        experience = Math.Max(0, experience);
        return UserData.UsesLevelTable
            ? (UserData.Level, experience)
            : ((int)(experience / Global.ExpRequirement), experience % Global.ExpRequirement);
    }

    void UpdateLevel(int level)
    {
        UpdateRank(level);
        levelValue.Text = (level + 1).Format();
    }
}
