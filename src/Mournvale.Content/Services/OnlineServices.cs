namespace Mournvale.Content;

/// <summary>Starts the ads, the login, the reminders and the remote configuration.</summary>
public static class OnlineServices
{
    public static readonly SpriteSheet Art = Assets.Sheet("Services/services.svg");

    public static void Start(World world)
    {
        var home = world.Persistent;
        var flags = Assets.Sheet("Services/flags.svg").Sprites.ToDictionary(flag => flag.Name);
        home.AddAt(0, 0, new AdManager { network = new HoldCardAds(world, PleaseHoldCard.Template) });
        home.AddAt(0, 0, new SocialManager { flagAtlas = flags });
        ReminderSlip.Template.Place(home);

        // These two belong to a player's start of the game. The test panel must find a reminder's callback unread.
        world.Scenes.Loaded += scene =>
        {
            if (scene != Launch.FirstScene)
                return;
            home.AddAt(0, 0, new RemoteConfigControl());
            NotificationControl.GetInstance();
        };
    }
}
