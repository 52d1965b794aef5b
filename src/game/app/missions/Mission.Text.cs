/*
 * Builds a mission's task text from its objective and its target; progress, status and reward play
 * no part. The numbers come mostly from data.target and not from the objective's name, so a
 * changed target shows up in the text by itself. Figures written into a sentence do not follow:
 * the 400 followers of the last holiday task must be kept equal to BigCrowd in
 * HolidayEventController by hand. The br and sprite tags need a label that reads rich text.
 */
using static Follower.Mission.Objective;

namespace Follower;

public sealed partial class Mission
{
    /// <summary>The task as the player reads it, in rich text.</summary>
    public override string ToString()
    {
        // Both forms are made on each call, whichever the sentence uses. The target is a float,
        // but a whole one prints without decimals: 20 in Play20Times gives "游戏20场".
        var (plain, grouped) = (data.target, Extensions.Format(data.target));
        // Objectives that share an arm differ only in their target. One without an arm reads as
        // empty text instead of throwing, so a new objective needs its own arm here to be visible
        // to the player.
        return data.objective switch
        {
            Reach1stInClassic => "经典模式获取胜利",
            ReachRankHotshot => "进入排名<br> <sprite index=1>",
            ReachRankVIP => "进入VIP排名<br> <sprite index=2>",
            ReachRankSuperstar => "进入超级明星排名<br> <sprite index=3>",
            ReachRankWorldStar => "进入世界排名<br> <sprite index=4>",
            ReachRankIcon => "Reach Icon rank<br> <sprite index=5>",
            ReachRankLegend => "Reach Legend rank <br> <sprite index=6>",
            Reach700FollowersInClassic => $"经典模式中，单场获得{plain}个跟随者",
            GrabChair10InClassic => $"在经典模式下销毁椅子{plain}次",
            Destroy10WallsInClassic => $"经典模式中，单场销毁{plain}面墙",
            Get5KillsInClassic => $"经典模式中，单场淘汰{plain}个玩家",
            Visit4CornersInClassic => $"经典模式中，单场游览{plain}个角落",
            HitTree50 => $"撞到{plain}棵树",
            Play2DaysConsecutively or Play7DaysConsecutively => $"连续{plain}天在线",
            Get5WinsInClassic or Get15WinsInClassic or Get25WinsInClassic => $"经典模式胜利{plain}次",
            Collect50SnowmanInClassic => $"经典模式收集{plain}个雪人",
            WatchAds5 or WatchAds15 or WatchAds25 or WatchAds50 or WatchAds100 or WatchAds150 => $"观看{plain}次视频广告",
            Play3TimesInClassicMode => $"经典模式游戏{plain}次",
            Play20Times => $"游戏{plain}场",
            Get50EliminationsInTotal => $"总计淘汰{plain}个玩家",
            Gather1000FollowersFromOtherPlayer => $"从其他玩家获取{grouped}追随者",
            HolidayEventDoAnAllKillInClassic => "经典模式消灭全部玩家",
            HolidayEventWinUnder1Min30Sec => "1分30秒内获得胜利",
            HolidayEventPlay3Games or HolidayEventPlay5Games => $"玩{grouped}场游戏",
            HolidayEventGet3Wins or HolidayEventGet5Wins => $"游戏胜利{grouped}场",
            HolidayEventPlayWith3DifferentSkins => $"今日使用{grouped}件不同皮肤",
            HolidayEventReach500Followers => $"获得{grouped}个跟随者",
            HolidayEventGet10EliminationsInTotal => $"总计淘汰{grouped}个玩家",
            HolidayEventGet6EliminationsInASingleGame => $"单场淘汰{grouped}个玩家",
            HolidayEventGet3Domination => $"获得'胜利称号'{grouped}次",
            HolidayEventPlayWith5DifferentCircleColor => $"使用不同颜色圆圈{grouped}个",
            HolidayEventGet3WinStreak => $"连胜{grouped}场",
            HolidayEventGet1WinOn3DifferentMap => $"在{grouped}张不同地图上获得至少1次胜利",
            HolidayEventReach400FollowersInAGame3Times => $"在一场游戏中达到400名跟随者{grouped}次",
            _ => "",
        };
    }
}
