namespace Skirmish.Engine;

/// <summary>
/// Lets the players of a room talk; a scene needs one. The microphone is open only in a room, with permission, and
/// while this transmits.
/// </summary>
public sealed class VoiceChat : NetworkBehaviour
{
    [Transient] readonly Dictionary<int, (JitterBuffer Buffer, AudioSource Source)> speakers = [];
    [Transient] VoiceSender? sender;
    [Transient] IMicrophone? openMicrophone;
    [Transient] bool wantsMicrophone;

    /// <summary>The transmit switch. The others are heard either way.</summary>
    public bool Transmits { get; set; } = true;

    bool MayRecord => Transmits && Network.IsInRoom && Device.Permissions.IsGranted(Permission.Microphone);

    protected override void OnEnable() => Network.Client.VoiceReceived += Hear;

    protected override void OnDisable()
    {
        Network.Client.VoiceReceived -= Hear;
        SwitchMicrophone(on: false);
        foreach (var number in speakers.Keys)
            Silence(number);
    }

    protected override void OnFrame()
    {
        SwitchMicrophone(MayRecord);
        if (openMicrophone is not null)
            (sender ??= new(Network.Client)).SendRecorded(openMicrophone);
    }

    protected internal override void OnPlayerLeft(RoomPlayer player) => Silence(player.Number);

    // A machine without a microphone is asked once, not every frame.
    void SwitchMicrophone(bool on)
    {
        if (on == wantsMicrophone)
            return;
        wantsMicrophone = on;
        openMicrophone?.Stop();
        openMicrophone = on && Audio.Microphone?.Start(VoiceFormat.SampleRate) == true ? Audio.Microphone : null;
    }

    void Hear(int number, int frame, byte[] sound)
    {
        if (!speakers.TryGetValue(number, out var speaker))
        {
            var buffer = new JitterBuffer();
            var source = Entity.Add(new AudioSource { Stream = buffer.Output, SpatialBlend = 0 });
            source.Play();
            speaker = speakers[number] = (buffer, source);
        }
        speaker.Buffer.Add(frame, sound, Time.Unscaled);
    }

    void Silence(int number)
    {
        if (speakers.Remove(number, out var speaker))
            speaker.Source.Destroy();
    }
}
