namespace Hemline.Game.Services.Contracts;

/// <summary>Whether the device has a network at all. Asking sends nothing.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>The system's page of Wi-Fi settings.</summary>
public interface IWiFiPage
{
    /// <param name="intentAction">What a phone knows the page by.</param>
    void Open(string intentAction);
}

/// <summary>An HTTP GET of which only the success matters.</summary>
public interface IHttpProbe
{
    /// <summary>The address that the operator wants probed; empty for none.</summary>
    string Address { get; }

    /// <summary>Answers on the main thread.</summary>
    void Get(string address, Action<bool> onAnswer);
}
