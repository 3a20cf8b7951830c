namespace Quarlo.Sdk;

/// <summary>Lets advertised apps take turns. The product ids of the current round are kept in the store.</summary>
public sealed class AppRotation(string storeKey)
{
    private readonly List<string> itemShowList = Json.Read<List<string>>(Store.GetString(storeKey)) ?? [];

    public bool WasShown(string prdId) => itemShowList.Contains(prdId);

    /// <summary>Notes that an app is shown. One that has had its turn already begins a new round.</summary>
    public void Record(string prdId)
    {
        if (WasShown(prdId))
            itemShowList.Clear();
        itemShowList.Add(prdId);
        Store.SetString(storeKey, Json.Write(itemShowList));
    }
}
