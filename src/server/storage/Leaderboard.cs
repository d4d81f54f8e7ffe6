namespace Velkor.Server;

/// <summary>The weekly points of global races. Week 1 is the one in which the server first ran.</summary>
sealed class Leaderboard
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    // Weeks turn on Monday 00:00 at UTC+5:30, as the game's rules say.
    static readonly DateTimeOffset AMonday = new(2001, 1, 1, 0, 0, 0, new TimeSpan(5, 30, 0));

    readonly Database database;
    readonly TimeProvider clock;
    readonly int firstWeek;

    public Leaderboard(Database database, TimeProvider clock)
    {
        this.database = database;
        this.clock = clock;
        database.Execute($"INSERT OR IGNORE INTO first_week VALUES (1, {WeeksPassed})");
        firstWeek = database.Number($"SELECT week FROM first_week");
    }

    public int CurrentWeek => Math.Max(1, WeeksPassed - firstWeek + 1);

    public TimeSpan TimeLeft => AMonday + Week * (WeeksPassed + 1) - clock.GetUtcNow();

    int WeeksPassed => (int)((clock.GetUtcNow() - AMonday).Ticks / Week.Ticks);

    public void Award(int account, int points) => database.Execute($"""
        INSERT INTO points VALUES ({CurrentWeek}, {account}, {points})
        ON CONFLICT DO UPDATE SET points = MIN(points + excluded.points, {int.MaxValue})
        """);

    /// <summary>The first places of a week, followed by the asking player's own row if that is further down.</summary>
    public List<Winner> Top(int places, int week, int asker) => database.Query($"""
        SELECT * FROM (
            SELECT id, ROW_NUMBER() OVER (ORDER BY points DESC, points.rowid) AS position, points, name, avatar
            FROM points JOIN accounts ON id = account WHERE week = {week})
        WHERE position <= {places} OR id = {asker} ORDER BY position
        """, row => new Winner
    {
        qx_id = row.GetInt32(0) == asker ? asker : 0,
        current_player = YesNo.Of(row.GetInt32(0) == asker),
        position = row.GetInt32(1),
        points = row.GetInt32(2),
        displayname = row.GetString(3) is { Length: > 0 } name ? name : Profile.DefaultName,
        avatar_index = row.GetInt32(4),
    });
}
