/*
 * Builds the table of places for the result screen: a verdict line, a heading row, one row for
 * each entry of places, and a hidden winner's stamp. Columns decides from the kind of race which
 * columns there are, and both the headings and the rows are laid out from that one list, so they
 * line up. Every label that changes later is kept in the screen or in its ResultRow. The rows are
 * built edge-on, and FlipRows later sizes the table and turns the used ones to face the player.
 */
namespace Velkor.Game;

// A career race lists time and top speed; a room adds the penalty, and a global room the points and the total time.
static partial class CareerResultsLayout
{
    /// <summary>
    /// RowPitch is used both in TableSize and in placing the rows, so the panel grows in step with
    /// them: six lines give a height of 184 + 90 * 6 = 724.
    /// </summary>
    const float TableWidth = 1260, RowWidth = TableWidth - 48, RowHeight = 80, RowPitch = 90;
    const float NameX = 100, NameWidth = 290;

    static readonly Shape band = new() { Radius = 12, Fill = new(Color.White, Color.Grey(0.78f)) };

    /// <summary>
    /// Keep stores a new cell's label in the field of the ResultRow that belongs to this column.
    /// </summary>
    sealed record Column(string Heading, Action<ResultRow, Label> Keep);

    /// <param name="lines">The places, and the winner's stamp where it is shown.</param>
    public static Vector2 TableSize(int lines) => new(TableWidth, 184 + RowPitch * lines);

    /// <summary>
    /// The height is 0 here because the number of racers is not used yet; FlipRows sets it through
    /// TableSize.
    /// </summary>
    static Node Table(CareerRaceModeUIGameOver screen)
    {
        // Read into an array once, since the cells need the number of columns to work out their
        // width.
        Column[] columns = [.. Columns()];
        // One row for every possible place, made before the nodes so that Row can fill them in.
        // FlipRows hides those beyond the number it is given.
        screen.rows = [.. places.Select(_ => new ResultRow())];
        var headings = new Node("Headings", Kit.Text("Name", "RACER", Theme.Caption.Sized(22)).Pin(Anchor.Left, NameX))
            .With(columns.Select((column, index) =>
                Cell(column.Heading, column.Heading, Theme.Caption.Sized(22), index, columns.Length)));

        return Kit.Panel("Table", (TableWidth, 0),
            Kit.Well("Verdict", (RowWidth, 84),
                Kit.Text("Status", "", Theme.Heading.Sized(48)).Stretch(30, 12, 30, 12).OneLine()
                    .Keep(out screen.careerMissionissionStatus_Text)).At(Anchor.Top, 0, -64),
            headings.Sized(RowWidth, 36).At(Anchor.Top, 0, -138),
            Kit.Row("WinnerStamp", 20,
                Kit.Ribbon("Winner", "WINNER", width: 280, height: 60),
                Kit.Text("CashEarned", "", Theme.Cash.Sized(30)).Keep(out screen.cashEarnedTopper_Text))
                .At(Anchor.Bottom, 0, 58).Hidden().Keep(out screen.winnerStamp_GO))
            .With(screen.rows.Select((row, place) => Row(row, place, columns)));
    }

    /// <summary>
    /// The order of the yields is the order from left to right. A career race gets TIME and TOP
    /// SPEED, a private room three columns, a global room all five. Labels of columns left out stay
    /// null in ResultRow.
    /// </summary>
    static IEnumerable<Column> Columns()
    {
        bool isGlobal = ThisRace.IsMultiplayer && !State.inPrivateRoom;
        if (isGlobal) yield return new("POINTS", (row, cell) => row.points = cell);
        yield return new("TIME", (row, cell) => row.time = cell);
        if (ThisRace.IsMultiplayer) yield return new("PENALTY", (row, cell) => row.penalty = cell);
        if (isGlobal) yield return new("RESULT", (row, cell) => row.resultTime = cell);
        yield return new("TOP SPEED", (row, cell) => row.highSpeed = cell);
    }

    // Edge-on, until the result flips it into view.
    static Node Row(ResultRow row, int place, Column[] columns) =>
        Kit.Surface($"Slot{place}", band, (RowWidth, RowHeight),
            Kit.Text("Place", $"{place + 1}", place == 0 ? Theme.Cash : Theme.Number).At(Anchor.Left, 48),
            Kit.Text("Name", ResultRow.Dash, Theme.Heading.Sized(36)).Sized(NameWidth, 48).PlayerText().Pin(Anchor.Left, NameX)
                .Keep(out row.name))
            .With(columns.Select((column, index) =>
                Cell(column.Heading, ResultRow.Dash, Theme.Number.Sized(28), index, columns.Length)
                .Change<Label>(cell => column.Keep(row, cell))))
            .Tinted(Theme.Steel.WithAlpha(0.55f)).At(Anchor.Top, 0, -206 - place * RowPitch).Scaled(0.985f).Turned(90, 0, 0)
            .Keep(out row.slot_Image);

    /// <summary>
    /// Shares the width to the right of the name evenly. With two columns each gets (1212 - 390 -
    /// 16) / 2 = 403, centred at 591.5 and 994.5; with five each gets 161.2. Headings and rows both
    /// come through here, so a change moves them together.
    /// </summary>
    static Node Cell(string name, string text, TextStyle style, int index, int count)
    {
        const float Left = NameX + NameWidth;
        float width = (RowWidth - Left - 16) / count;
        return Kit.Text(name, text, style).Sized(width + 4, 40).OneLine().At(Anchor.Left, Left + width * (index + 0.5f));
    }
}
