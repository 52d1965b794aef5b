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
        var required = UserData.ExperienceRequired;
        var (levelsGained, remainder) = Math.DivRem(gathered + experienceGain, required);
        UpdateUI(experiencePlayer);
        if (levelsGained == 0)
        {
            sliderProgress.SlideTo((float)remainder / required, FillSeconds);
            return;
        }
        sliderProgress.SlideTo(1, FillSeconds / 2).OnComplete(() =>
        {
            UpdateLevel(level + (int)levelsGained);
            sliderProgress.KillTweens();
            sliderProgress.Value = 0;
            sliderProgress.SlideTo((float)remainder / required, FillSeconds / 2);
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
