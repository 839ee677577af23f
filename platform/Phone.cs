/*
 * Keeps one provider per service type in a shared dictionary, which the properties read through
 * Get and replace through Set. Get creates a missing provider, Set disposes the one it replaces,
 * and Reset empties the dictionary and disposes what was in it. All three take the same lock, so
 * threads that ask at once receive the same instance.
 */
namespace Brookmere.Platform;

/// <summary>
/// The one access point to the services that a phone would offer. Each is created on first use, may be replaced by a
/// test, and is dropped with the statics. Until the executable calls <see cref="Connect"/> nothing leaves the process.
/// </summary>
public static class Phone
{
    private static readonly Dictionary<Type, object> Providers = [];
    /// <summary>
    /// Lies outside the dictionary, so Reset leaves it alone and the next read of Host finds it
    /// again instead of creating a sealed host.
    /// </summary>
    private static IHostSystem? _connected;

    /// <summary>
    /// Registered on the first use of this class, before any provider can exist.
    /// </summary>
    static Phone() => Statics.OnReset(Reset);

    public static IHostSystem Host { get => Get(static () => _connected ?? new SealedHost()); set => Set(value); }
    public static PhoneSettings Settings { get => Get(PhoneSettings.Load); set => Set(value); }
    public static ScreenStack Screens => Get(static () => new ScreenStack());

    /// <summary>
    /// The type argument is written out because it is the dictionary's key. Inferred from the
    /// lambda it would be the concrete class, and Get would miss what Set stored under the
    /// interface.
    /// </summary>
    public static IDevice Device { get => Get<IDevice>(static () => new DesktopDevice()); set => Set(value); }
    public static IVibrator Vibrator { get => Get<IVibrator>(static () => new StillVibrator()); set => Set(value); }
    public static ILinkOpener Links { get => Get<ILinkOpener>(static () => new LinkOpener()); set => Set(value); }
    public static IWeb Web { get => Get<IWeb>(static () => new HttpWeb()); set => Set(value); }
    public static IShareSheet Share { get => Get<IShareSheet>(static () => new PictureShare()); set => Set(value); }
    public static IGallery Gallery { get => Get<IGallery>(static () => new FolderGallery()); set => Set(value); }
    public static IInstalledApps Apps { get => Get<IInstalledApps>(static () => new ConfiguredApps()); set => Set(value); }

    public static IAnalytics Analytics { get => Get<IAnalytics>(static () => new FileAnalytics()); set => Set(value); }
    public static IRemoteConfig Config { get => Get<IRemoteConfig>(static () => new FileConfig()); set => Set(value); }
    public static IAdNetwork Ads { get => Get<IAdNetwork>(static () => new TipCardAds()); set => Set(value); }
    public static IPurchases Purchases { get => Get<IPurchases>(static () => new LocalPurchases()); set => Set(value); }
    public static IGamesService Games { get => Get<IGamesService>(static () => new LocalGamesService()); set => Set(value); }
    public static ISavedGames SavedGames { get => Get<ISavedGames>(static () => new FolderSavedGames()); set => Set(value); }
    public static INotifier Notifier { get => Get<INotifier>(static () => new DesktopNotifier()); set => Set(value); }
    public static IRankingHost Ranking { get => Get<IRankingHost>(static () => new RankingHost()); set => Set(value); }

    /// <summary>Lets this and every later run of the process reach the real system.</summary>
    public static void Connect(IHostSystem host) => Host = _connected = host;

    /// <summary>
    /// The factory runs inside the lock, which the same thread may enter again. That matters
    /// because a provider may need another one while it is built, as DesktopDevice reads Host for
    /// its locale. If the factory throws, nothing is stored and the next call tries again.
    /// </summary>
    private static T Get<T>(Func<T> create) where T : class
    {
        lock (Providers)
        {
            if (!Providers.TryGetValue(typeof(T), out var provider))
                Providers[typeof(T)] = provider = create();
            return (T)provider;
        }
    }

    private static void Set<T>(T provider) where T : class
    {
        lock (Providers)
        {
            // Assigning the current instance again must not dispose it, hence the comparison. A
            // provider set before the first read means that the default is not created.
            if (Providers.Remove(typeof(T), out var former) && former != provider)
                (former as IDisposable)?.Dispose();
            Providers[typeof(T)] = provider;
        }
    }

    private static void Reset()
    {
        List<IDisposable> owned;
        lock (Providers)
        {
            // Copied before the clearing, since Values is only a view of the dictionary. Disposal
            // waits until the lock is released, so a slow provider does not hold up other threads.
            owned = [.. Providers.Values.OfType<IDisposable>()];
            Providers.Clear();
        }
        owned.ForEach(provider => provider.Dispose());
    }
}
