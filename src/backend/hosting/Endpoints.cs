/*
 * Maps the backend's POST routes and translates between HTTP and the account and game code. Map
 * builds one Accounts, one Random and one Functions, which the routes share, and registers a
 * lambda per route through Post. Serve then takes them all through the same steps: check the
 * content type, read the body, call the lambda, write its result as JSON. A RefusedException or
 * DeniedException from the lambda becomes a reply or a status; other exceptions pass on to the
 * pipeline.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Dovecrest.Backend;

/// <summary>The HTTP face of the backend, as docs/backend.md describes it.</summary>
sealed class Endpoints(Database database, Tables tables, BackendOptions options)
{
    const int MaxBodyBytes = 16 * 1024;

    sealed record Request(HttpRequest Http, Parameters Body)
    {
        /// <summary>
        /// Needs exactly two parts around one space, so "Bearer abc" gives abc; a missing header,
        /// another scheme or an extra space gives an empty string.
        /// </summary>
        public string Token => $"{Http.Headers.Authorization}".Split(' ') is ["Bearer", var token] ? token : "";
        /// <summary>
        /// Keeps the first two characters, so "de-DE" gives "de"; a shorter or missing header falls
        /// back to "en".
        /// </summary>
        public string Language => $"{Http.Headers.AcceptLanguage}" is { Length: >= 2 } tag ? tag[..2] : "en";

        /// <summary>
        /// A mapped IPv4 address is tested before the IPv6 family, which it also belongs to; cut to
        /// 8 bytes, all of them would look the same. Other IPv6 addresses give their first 8 bytes
        /// as 16 hex digits.
        /// </summary>
        public string Address => Network(Http.HttpContext.Connection.RemoteIpAddress);

        /// <summary>An IPv6 network as a whole, since whoever has one address of it has the rest.</summary>
        static string Network(System.Net.IPAddress? ip) =>
            ip switch
            {
                null => "",
                { IsIPv4MappedToIPv6: true } => $"{ip.MapToIPv4()}",
                { AddressFamily: System.Net.Sockets.AddressFamily.InterNetworkV6 } => Convert.ToHexString(
                    ip.GetAddressBytes()[..8]
                ),
                _ => $"{ip}",
            };
    }

    public void Map(IEndpointRouteBuilder app)
    {
        var accounts = new Accounts(database, options.Clock);
        var chance = options.Seed is { } seed ? new Random(seed) : new Random();
        var functions = new Functions(database, accounts, tables, options.Clock, chance);

        Post(
            "/functions/{name}",
            r => functions.Run($"{r.Http.RouteValues["name"]}", r.Token, r.Body),
            malformedIsRefusal: true
        );
        Post("/auth/guest", _ => accounts.SignInGuest());
        Post(
            "/auth/provider",
            async r => new
            {
                IdToken = await accounts.Open(
                    r.Body.Text("PROVIDER"),
                    r.Body.Text("NAME"),
                    r.Body.Text("PASSWORD"),
                    r.Body.Optional("NEW") == "1",
                    r.Address
                ),
            }
        );
        Post("/auth/signin", r => accounts.SignIn(r.Body.Text("ID_TOKEN")));
        Post("/auth/link", async r => new { Uuid = await accounts.Link(r.Token, r.Body.Text("ID_TOKEN")) });
        Post("/auth/reload", async r => new { Uuid = await accounts.Reload(r.Token) });
        Post(
            "/auth/signout",
            async r =>
            {
                await accounts.SignOut(r.Token);
                return new { };
            }
        );
        Post("/store/products", r => Task.FromResult(new { Products = Products(r.Language) }));
        Post("/store/checkout", r => functions.Checkout(r.Token, r.Body));

        // Only the game's functions answer a malformed request with a refusal; the rest say 400.
        void Post<T>(string path, Func<Request, Task<T>> answer, bool malformedIsRefusal = false) =>
            app.MapPost(path, http => Serve(http, answer, malformedIsRefusal));
    }

    /// <summary>
    /// An inner join: a product with no Shop row under its Pid is left out, and one with two rows
    /// is listed twice.
    /// </summary>
    IEnumerable<object> Products(string language) =>
        from product in tables.Products
        join row in tables.Shop on product.Pid equals row.AosPid
        select new
        {
            Id = product.Pid,
            Title = row.Name?.In(language) ?? product.Pid,
            product.PriceText,
            product.Price,
            CurrencyCode = product.Currency,
        };

    async Task Serve<T>(HttpContext http, Func<Request, Task<T>> answer, bool malformedIsRefusal)
    {
        // A request that can have a body must declare it as JSON, or it gets 415 before anything
        // is read; one without a body needs no content type.
        if (
            http.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody == true
            && !http.Request.HasJsonContentType()
        )
        {
            http.Response.StatusCode = StatusCodes.Status415UnsupportedMediaType;
            return;
        }
        var request = new Request(http.Request, new(await ReadBody(http.Request)));
        try
        {
            await Send(await answer(request));
        }
        catch (RefusedException refused)
            when (!malformedIsRefusal && refused.Reason is Refusal.MissingParameter or Refusal.BadParameter)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        catch (RefusedException refused)
        {
            // The status is left at its default of 200, so ErrorCode in the body is what marks a
            // refusal.
            var row = tables.Refusals[refused.Reason];
            await Send(new { ErrorCode = row.Code, ErrorMessage = row.Message.In(request.Language) });
        }
        catch (DeniedException denied)
        {
            http.Response.StatusCode = (int)denied.Status;
        }

        Task Send(object? reply)
        {
            var json = Encoding.UTF8.GetBytes(Wire.Write(reply));
            (http.Response.ContentType, http.Response.ContentLength) = ("application/json", json.Length);
            return http.Response.Body.WriteAsync(json).AsTask();
        }
    }

    /// <summary>An oversized body reads as empty, which is malformed.</summary>
    static async Task<string> ReadBody(HttpRequest request)
    {
        // Asking for one byte over the limit shows whether the body is too long without reading
        // all of it: 16,384 bytes pass, 16,385 do not. A shorter body returns when it ends.
        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        var body = read.Buffer.Length > MaxBodyBytes ? "" : Encoding.UTF8.GetString(read.Buffer);
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return body;
    }
}
