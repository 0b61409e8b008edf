namespace Mournvale.Game;

/// <summary>The stored settings by which the outside services are configured; docs/services.md explains each.</summary>
public static class ServiceSettings
{
    public const string AdsKey = "ads_application_key";
    public const string RemoteConfigAddress = "remote_config_address";
    public const string ScoreServerAddress = "score_server_address";
    public const string TimeLimitSeconds = "network_time_limit";
    public const string ProfileId = "profile_id";
    public const string ProfileName = "profile_name";
    public const string ProfileEmail = "profile_email";
    public const string ProfilePicture = "profile_picture_address";
}
