namespace Brookmere.Platform;

public enum DeviceKind
{
    Desktop,
    Android,
    IPhone,
    Mac,
}

public interface IDevice
{
    DeviceKind Kind { get; }

    /// <summary>Two lower-case letters, such as <c>ko</c>.</summary>
    string Language { get; }

    /// <summary>Two upper-case letters, such as <c>KR</c>; empty when the locale names no country.</summary>
    string Country { get; }

    /// <summary>The whole locale, such as <c>zh-Hant-TW</c>.</summary>
    string Locale { get; }

    string SystemDescription { get; }

    /// <summary>The phone system's API level; 0 where there is none.</summary>
    int ApiLevel { get; }

    /// <summary>Identifies this installation to other players.</summary>
    string UniqueId { get; }

    bool IsOnline { get; }

    string AppId { get; }
    string AppName { get; }
    string AppVersion { get; }

    /// <summary>A field of the system's build version (<c>RELEASE</c>, <c>CODENAME</c>, ...); empty when it has none.</summary>
    string BuildField(string name);

    bool HasPermission(string permission);

    /// <summary>Answers on the main thread, in a later frame.</summary>
    void RequestPermission(string permission, Action<bool>? answer = null);
}
