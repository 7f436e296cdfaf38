namespace TwelveDoors.managers;

/// <summary>
/// Every outward link of the game, in one place. They are web pages opened in the user's browser; store pages of
/// an application are web pages of the store site, found by the application's package id.
/// </summary>
public static class LinkSettings
{
    public const string SITE = "https://example.org/twelvedoors";

    /// <summary>The publisher's name on the store, for the list of the maker's games.</summary>
    public const string PUBLISHER_NAME = "TwelveDoors Studio";

    /// <summary>This game's own package id.</summary>
    public const string OWN_PACKAGE_ID = "org.example.twelvedoors";

    /// <summary>The maker's other application that the title screen may promote.</summary>
    public const string NEW_APP_PACKAGE_ID = "org.example.twelvedoors.garden";

    public const string STORE_APP_PAGE = SITE + "/store/app/";
    public const string STORE_SEARCH_PAGE = SITE + "/store/search?publisher=";

    public const string SOCIAL_PAGE = SITE + "/gorble";
    public const string VIDEO_CHANNEL = SITE + "/videos";
    public const string PRIVACY_POLICY = SITE + "/privacy";

    public const string BOOK_EN = SITE + "/book/en";
    public const string BOOK_IT = SITE + "/book/it";
    public const string BOOK_FR = SITE + "/book/fr";

    /// <summary>The store page of an application; a null id means this game.</summary>
    public static string storePage(string? packageId) =>
        STORE_APP_PAGE + Uri.EscapeDataString(packageId ?? OWN_PACKAGE_ID);

    /// <summary>The store's list of the maker's games.</summary>
    public static string makerGamesPage() => STORE_SEARCH_PAGE + Uri.EscapeDataString(PUBLISHER_NAME);
}
