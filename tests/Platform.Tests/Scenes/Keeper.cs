/*
 * Gives the scene tests a singleton with nothing of its own.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class Keeper : Singleton<Keeper>;
