namespace Tamblewick.Engine;

/// <summary>How much detail a host can afford. Sizes are heights on its surface, in pixels.</summary>
/// <param name="FineSceneryFrom">Smaller scenery is drawn coarse.</param>
/// <param name="MiddlingFiguresFrom">Smaller members of a crowd are drawn coarse.</param>
/// <param name="MiddlingFigures">How many members of crowds may be better than coarse at once.</param>
/// <param name="CoarseFiguresFrom">Smaller members of a crowd are drawn tiny.</param>
/// <param name="FullMiddlingFrom">Smaller members of a crowd that are better than coarse are drawn modest.</param>
/// <param name="Pictures">Members of a crowd that would be drawn modest, coarse or tiny are shown as pictures instead.</param>
public sealed record DetailBudget(float FineSceneryFrom, float MiddlingFiguresFrom, int MiddlingFigures, float CoarseFiguresFrom = 0,
    float FullMiddlingFrom = 0, bool Pictures = false);
