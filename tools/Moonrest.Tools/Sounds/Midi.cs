/*
 * Turns notes into the bytes of a MIDI file with a single track. Setup gives the messages that
 * prepare the channel and Play those of each note; Write sorts them together by time and puts
 * before each the wait since the one before. All notes share one channel, and so one pitch bend.
 */
namespace Moonrest.Tools;

/// <summary>Writes one instrument's notes as a standard MIDI file.</summary>
static class Midi
{
    /// <summary>At the default tempo of two beats a second, this makes a tick a millisecond.</summary>
    const int TicksPerBeat = 500;
    /// <summary>
    /// The low four bits are clear, leaving room for the channel.
    /// </summary>
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0, Bend = 0xE0;
    const int DataEntry = 6, Pan = 10, Reverb = 91, ParameterLow = 100, ParameterHigh = 101;
    const int KitChannel = 9;
    const int BendCentre = 8192, BendSemitones = 24, BendsPerGlide = 32;

    /// <summary>A note ends a little early, so that a repeat of it is struck afresh.</summary>
    const double Held = 0.96;

    public static byte[] Write(Instrument instrument, IEnumerable<Note> notes, double seconds)
    {
        var channel = instrument.IsKit ? KitChannel : 0;
        List<byte> track = [];
        var now = 0;
        // The sort is stable, so at equal times the setup precedes the notes and a note's first
        // bend precedes its start.
        foreach (var message in Setup(instrument).Concat(notes.SelectMany(Play)).OrderBy(message => message.Time))
        {
            WaitUntil(message.Time);
            track.AddRange([(byte)(message.Status | channel), .. message.Data.Select(value => (byte)value)]);
        }
        WaitUntil(seconds);
        ReadOnlySpan<byte> endOfTrack = [0xFF, 0x2F, 0];
        track.AddRange(endOfTrack);
        byte[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerBeat, 2)];
        return [.. "MThd"u8, .. BigEndian(header.Length, 4), .. header, .. "MTrk"u8, .. BigEndian(track.Count, 4), .. track];

        void WaitUntil(double time)
        {
            // Rounding the absolute time, not each gap, keeps errors from adding up.
            var ticks = Math.Max(0, (int)Math.Round(time * TicksPerBeat * 2) - now);
            now += ticks;
            // Seven bits a byte, highest first, with the top bit set on all but the last: 250
            // ticks become 0x81 0x7A. Zero still gives one byte.
            for (var shift = int.Log2(ticks) / 7 * 7; shift >= 0; shift -= 7)
                track.Add((byte)(ticks >> shift & 0x7F | (shift > 0 ? 0x80 : 0)));
        }
    }

    /// <summary>
    /// The two parameter messages select the bend range, so they must come before the data entry
    /// that sets it.
    /// </summary>
    static Message[] Setup(Instrument instrument) =>
    [
        new(0, Program, instrument.Program),
        new(0, Control, Pan, 64 + (int)(instrument.Pan * 63)),
        new(0, Control, Reverb, (int)(instrument.Reverb * 127)),
        new(0, Control, ParameterHigh, 0),
        new(0, Control, ParameterLow, 0),
        new(0, Control, DataEntry, BendSemitones),
    ];

    static IEnumerable<Message> Play(Note note)
    {
        // Even a note without a glide sends one bend, or it would keep the pitch where an earlier
        // glide left it.
        var bends = note.Glide == 0 ? 1 : BendsPerGlide;
        for (var i = 0; i < bends; i++)
        {
            // The last step reaches the full glide: 12 semitones give 8192 + 4096 = 12288, sent as
            // 0 and 96. Glides from -24 to 23 fit the 14 bits.
            var bend = BendCentre + BendCentre * note.Glide * i / (BendsPerGlide - 1) / BendSemitones;
            yield return new(note.Start + note.Length * Held * i / bends, Bend, bend & 0x7F, bend >> 7);
        }
        yield return new(note.Start, NoteOn, note.Pitch, note.Velocity);
        yield return new(note.Start + note.Length * Held, NoteOff, note.Pitch, 0);
    }

    /// <summary>
    /// Highest byte first: 500 in two bytes is 0x01 0xF4.
    /// </summary>
    static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(i => (byte)(value >> 8 * (size - i)));

    sealed record Message(double Time, int Status, params int[] Data);
}
