namespace Hemline.LocalServices.Network;

/// <summary>The connectivity probe. Until an address is set it sends nothing and reports success, as the services are local.</summary>
internal sealed class HttpProbe(ServiceSettings settings, HttpFetcher http, ServiceLoop loop) : IHttpProbe
{
    public string Address => settings.ProbeUrl;

    public void Get(string address, Action<bool> onAnswer)
    {
        if (address == "") loop.Post(() => onAnswer(true));
        else http.GetStatus(address, onAnswer);
    }
}
