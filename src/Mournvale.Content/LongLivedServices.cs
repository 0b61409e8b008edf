namespace Mournvale.Content;

/// <summary>The services that live from the start of the program to its end, with the content that they carry.</summary>
public static class LongLivedServices
{
    public static void Start(World world)
    {
        Add(new GameConfig());
        NoticeSlip.AddTo(world.Persistent);
        Add(Catalogue.CreateDataManager());
        Add(HeroEffects.StockedLibrary());
        Add(new KovGameManager());
        Add(new KovInputManager());
        Add(new KovControllerManager());
        Add(new ResolutionManager());
        Add(new BGMusicManager { audioPaused = Assets.Music("Music/pause.score") });
        OnlineServices.Start(world);

        void Add(Behaviour service) => world.Persistent.AddAt(0, 0, service);
    }
}
