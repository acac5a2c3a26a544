using Korvath.Cloud.Http;
using Korvath.Ladder.Auth;
using Korvath.Ladder.Devices;
using Korvath.Ladder.Endpoints;
using Korvath.Ladder.Limits;
using Korvath.Ladder.Stores;

namespace Korvath.Ladder.Hosting;

/// <summary>The ladder server assembled: settings, store, sign-in, limits and endpoints, in the order requests meet them.</summary>
public static class LadderApp
{
    /// <summary>The app for <paramref name="args"/> on <paramref name="clock"/>, its store open; throws when a setting it needs is missing.</summary>
    public static async Task<WebApplication> BuildAsync(string[] args, TimeProvider clock)
    {
        // Settings and appsettings.json come from beside the binary, wherever it is started from.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        var settings = builder.Configuration.GetSection(LadderSettings.Section).Get<LadderSettings>() ?? new LadderSettings();
        var key = SigningKey.From(settings.SigningKey, mayGenerate: builder.Environment.IsDevelopment());
        AddServices(builder, settings, new SessionTokens(key, clock, settings.TokenLifetime), clock);

        var backend = await LadderStores.OpenAsync(settings, builder.Configuration);
        builder.Services.AddLadderBackend(backend);
        WebApplication app;
        try { app = builder.Build(); }
        catch { await backend.DisposeAsync(); throw; }

        if (key.Generated)
            app.Logger.LogWarning("Ladder:SigningKey is not set: this development run signs with a key of its own; its tokens end with it and no other instance accepts them.");
        MapRequests(app);
        return app;
    }

    private static void AddServices(WebApplicationBuilder builder, LadderSettings settings, SessionTokens tokens, TimeProvider clock)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes);
        builder.Services.AddSingleton(clock);
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(tokens);
        builder.Services.AddSingleton<DeviceSignIn>();
        // The core alone: the full registration brings data protection, whose key ring would be state on disk.
        builder.Services.AddWebEncoders();
        builder.Services.AddAuthenticationCore(auth =>
        {
            auth.AddScheme<TokenAuthentication>(TokenAuthentication.SchemeName, null);
            auth.DefaultScheme = TokenAuthentication.SchemeName;
        });
        builder.Services.AddAuthorization();
        builder.Services.AddRequestLimits(settings);
        builder.Services.Configure<RouteHandlerOptions>(o => o.ThrowOnBadRequest = true);
    }

    // Errors outermost, so every refusal below leaves as JSON; the caller is known before his bucket is chosen.
    private static void MapRequests(WebApplication app)
    {
        app.UseStatusCodePages(context => ErrorBodies.WriteStatusAsync(context.HttpContext.Response));
        app.UseMiddleware<ErrorBodies>();
        app.UseAuthentication();
        app.UseRateLimiter();
        app.UseAuthorization();

        app.MapGet(LadderRoutes.Health, () => Results.Text("ok"));
        SignInEndpoint.Map(app);
        var players = app.MapGroup("").RequireAuthorization();
        ProfileEndpoints.Map(players);
        LadderEndpoint.Map(players);
    }
}
