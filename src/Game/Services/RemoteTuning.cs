namespace Tarnwickfolk.Game;

/// <summary>The numbers that can be tuned from outside the game, read at the moment of use and never negative.</summary>
public static class RemoteTuning
{
    public static float CareerRewardedScaleImportant => Scale("careerRewardedScaleImportant", 1.25f);

    public static float CareerRewardedScaleOther => Scale("careerRewardedScaleOther", 0.75f);

    public static int CareerSurgeonAdRevivesPerCareer => Count("careerSurgeonAdRevivesPerCareer", 1);

    public static int ArcadeContinues => Count("arcadeContinues", 1);

    public static void Setup() => (BrannocRemoteConfig.Enabled, BrannocRemoteConfig.UserAttributes) = (true, AddUserAttributes);

    static void AddUserAttributes(Dictionary<string, object> attributes) =>
        attributes["sessionIndex"] = AnalyticsEvents.SessionIndex;

    static float Scale(string key, float fallback) => MathF.Max(BrannocRemoteConfig.GetFloat(key, fallback), 0);

    static int Count(string key, int fallback) => Math.Max(BrannocRemoteConfig.GetInt(key, fallback), 0);
}
