namespace Pelko;

/// <summary>Holds data from the server and says when it has changed.</summary>
public interface IDataDispatcher
{
    event Action? OnDataUpdated;

    void DispatchFreshData();

    /// <summary>Fetches the data again if it is time to.</summary>
    void RefreshData();
}
