using Microsoft.AspNetCore.Http.Metadata;

namespace CatQuiz.Server.Hosting;

/// <summary>A request body cap for one endpoint or group: routing hands it to Kestrel, which answers a larger
/// body with 413 before it is read.</summary>
public static class BodyLimit
{
    public static TBuilder LimitBody<TBuilder>(this TBuilder builder, long bytes) where TBuilder : IEndpointConventionBuilder =>
        builder.WithMetadata(new RequestSizeLimit(bytes));

    private sealed class RequestSizeLimit(long bytes) : IRequestSizeLimitMetadata
    {
        public long? MaxRequestBodySize => bytes;
    }
}
