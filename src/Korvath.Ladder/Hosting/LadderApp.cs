using Korvath.Ladder.Auth;
using Korvath.Ladder.Devices;
using Korvath.Ladder.Endpoints;
using Korvath.Ladder.Limits;
using Korvath.Ladder.Stores;
using Korvath.Cloud.Http;

namespace Korvath.Ladder.Hosting;

/// <summary>The ladder server assembled: settings, store, sign-in, limits and endpoints, in the order requests meet them.</summary>
public static class LadderApp
{
    /// <summary>
    /// The app for <paramref name="args"/> on <paramref name="clock"/>; <paramref name="services"/>
    /// lets a caller put in what the configuration cannot (a test's store, say).
    /// </summary>
    public static async Task<WebApplication> BuildAsync(string[] args, TimeProvider clock, Action<IServiceCollection>? services = null)
    {
        // Settings and appsettings.json come from beside the binary, wherever it is started from.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        var settings = builder.Configuration.GetSection(LadderSettings.Section).Get<LadderSettings>() ?? new LadderSettings();
        var key = SigningKey.From(settings.SigningKey, mayGenerate: builder.Environment.IsDevelopment());

        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes);
        builder.Services.AddSingleton(clock);
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(new SessionTokens(key, clock, settings.TokenLifetime));
        builder.Services.AddSingleton<DeviceSignIn>();
        builder.Services.AddLadderBackend(await LadderStores.OpenAsync(settings, builder.Configuration));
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
        services?.Invoke(builder.Services);

        var app = builder.Build();
        if (key.Generated)
            app.Logger.LogWarning("Ladder:SigningKey is not set: this development run signs with a key of its own; its tokens end with it and no other instance accepts them.");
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
        return app;
    }
}
