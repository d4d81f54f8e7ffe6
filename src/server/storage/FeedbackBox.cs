namespace Velkor.Server;

/// <summary>Keeps the latest feedback forms in the database's "feedback" table.</summary>
sealed class FeedbackBox(Database database, TimeProvider clock)
{
    const int FormsKept = 1000;

    public void Add(Dictionary<string, string> form)
    {
        database.Execute($"INSERT INTO feedback (received, form) VALUES ({clock.GetUtcNow()}, {WireJson.Write(form)})");
        database.Execute($"DELETE FROM feedback WHERE id <= (SELECT MAX(id) FROM feedback) - {FormsKept}");
    }
}
