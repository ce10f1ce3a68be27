namespace Tarnwickfolk.Soundsmith;

/// <summary>The instruments that the scores use, by their General MIDI programs; drum kits lie above those.</summary>
public enum Instrument
{
    Glockenspiel = 9, Bells = 14, Dulcimer = 15, Guitar = 24, PluckedBass = 32,
    Cello = 42, Contrabass = 43, Tremolo = 44, Pizzicato = 45, Harp = 46, Timpani = 47, Strings = 48, SlowStrings = 49,
    Choir = 52, Oohs = 53, Trumpet = 56, Trombone = 57, Tuba = 58, Horn = 60, Brass = 61,
    Oboe = 68, CorAnglais = 69, Bassoon = 70, Flute = 73, Recorder = 74, PanPipes = 75, Ney = 77,
    Zither = 107, Bagpipe = 109, Fiddle = 110, Shawm = 111, WarDrum = 116,
    HandDrums = 128, OrchestraDrums = HandDrums + 48,
}
