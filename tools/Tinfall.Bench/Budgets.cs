namespace Tinfall.Bench;

/// <summary>Runs the measures asked for and reports each against its budget. The exit code is 1 if any is missed.</summary>
internal static class Budgets
{
    public static readonly string[] Names = ["launch", "rooms", "memory", "draw", "ticks", "crowd"];

    public static int Measure(string[] only, int seconds)
    {
        var unknown = only.Except(Names).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine(
                $"No such measure: {string.Join(", ", unknown)}. There are {string.Join(", ", Names)}."
            );
            return 2;
        }
        bool Asked(string name) => only.Length == 0 || only.Contains(name);

        // As the game does at its start, so that the memory measured is the game's.
        Tinfall.Desktop.NativeHeap.ReturnLargeBlocks();
        var report = new Report();
        var content = GameContent.Open();
        if (Asked("launch"))
            LaunchBudget.Measure(report);
        if (Asked("draw") || Asked("rooms") || Asked("memory"))
        {
            using var window = new WindowBudgets(content);
            // Rooms first, as a new game meets them: nothing of theirs has been read or compiled yet.
            if (Asked("rooms"))
                window.MeasureRoomChanges(report);
            if (Asked("memory"))
                window.MeasureMemory(report);
            if (Asked("draw"))
                window.MeasureDrawing(report);
        }
        SceneSource? heaviestRoom = null;
        if (Asked("ticks") || Asked("crowd"))
        {
            Console.WriteLine("Playing every room for a few seconds to find the heaviest ...");
            var rooms = Heaviest.Rank(content, Heaviest.Rooms(content));
            heaviestRoom = rooms[0].Scene;
            report.Note(
                $"heaviest rooms: {string.Join(", ", rooms.Take(5).Select(entry => $"{entry.Scene} {entry.Median:0.000} ms"))}"
            );
            if (Asked("ticks"))
            {
                var fights = Heaviest.Rank(content, Heaviest.Fights(content));
                report.Note(
                    $"heaviest fights: {string.Join(", ", fights.Take(3).Select(entry => $"{entry.Scene} {entry.Median:0.000} ms"))}"
                );
                TickBudgets.Measure(report, content, heaviestRoom, fights[0].Scene, seconds);
            }
            if (Asked("crowd"))
                TickBudgets.MeasureCrowd(report, content, heaviestRoom);
        }
        report.Print();
        return report.AllMet ? 0 : 1;
    }
}
