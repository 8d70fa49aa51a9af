/*
 * Collects the parts of a request and applies them when Build is called, so the order of the
 * fluent calls matters only between values for the same name. The factory decides which class is
 * made, and the builder fills it through IApiRequest.
 */
namespace Tavrin.Api;

public partial class ApiRequest
{
    /// <summary>Makes plain <see cref="ApiRequest"/>s.</summary>
    public sealed class Factory : IRequestFactory
    {
        public IApiRequest Create(string? url, string method) => new ApiRequest(url, method);
    }

    /// <summary>Builds a request to a URL; a GET unless told otherwise.</summary>
    public sealed class Builder(string? url) : IRequestBuilder
    {
        /// <summary>
        /// Null values are kept until Build, where ApiRequest skips them. Setting "x" to "1" and
        /// later to null therefore leaves "x" out.
        /// </summary>
        readonly OrderedDictionary<string, string?> headers = [], parameters = [];
        readonly Dictionary<string, object?> metadata = [];
        string method = MethodGet;
        IRequestFactory factory = new Factory();
        OnApiResponse? callback;

        public IRequestBuilder UseMethod(string method) => After(() => this.method = method);
        public IRequestBuilder UseFactory(IRequestFactory factory) => After(() => this.factory = factory);
        public IRequestBuilder WithHeader(string name, string? value) => After(() => headers[name] = value);
        public IRequestBuilder WithParameter(string name, string? value) => After(() => parameters[name] = value);
        public IRequestBuilder WithMetaData(string name, object? value) => After(() => metadata[name] = value);
        public IRequestBuilder WithCallback(OnApiResponse callback) => After(() => this.callback = callback);

        public IApiRequest Build()
        {
            // Method and factory are read here, so UseMethod still counts after UseFactory.
            var request = factory.Create(url, method);
            foreach (var (name, value) in parameters) request.AddParameter(name, value);
            foreach (var (name, value) in headers) request.AddHeader(name, value);
            foreach (var (name, value) in metadata) request.SetMetaData(name, value);
            // Adding a null callback is harmless and leaves the event as it was.
            request.OnComplete += callback;
            return request;
        }

        /// <summary>
        /// Runs the change at once and returns this same builder, so a chain alters one shared
        /// instance.
        /// </summary>
        Builder After(Action change)
        {
            change();
            return this;
        }
    }
}
