namespace Korvel_Brackle;

/// <summary>The hosted document database. None is configured yet, so every request fails.</summary>
public class DocumentDatabase
{
    public virtual Operation<int> CountDocuments(string collection)
    {
        var count = new Operation<int>();
        count.Fail(new IOException($"The document database cannot be reached for {collection}."));
        return count;
    }
}
