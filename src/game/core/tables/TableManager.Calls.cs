/*
 * Looks up voice and video calls in the loaded tables and decides which voice call the player
 * gets. GetRandomVoiceCallData drives the draw: it may first ask CheckVoiceCallProb, whose chance
 * depends on the hours checked by IsVoiceCallProbUpValidTime, and then picks among the character's
 * unlocked rows. The outcome depends on the network time and on the calls the player already has,
 * so the same arguments can give different rows.
 */
namespace Dovecrest;

public sealed partial class TableManager
{
    public VoiceCallTableData? GetVoiceCallData(int index) => m_ListOfVoiceCallData.Find(row => row.INDEX == index);

    public List<VoiceCallTableData> GetVoiceCallDatas(kCHARACTER character) =>
        m_ListOfVoiceCallData.FindAll(row => row.CHARACTER == character);

    public bool IsMissedVoiceCall(int index) => GetVoiceCallData(index) is { TYPE: VoiceCallTableData.kTYPE.Missed };

    public List<kCHARACTER> GetVoiceCallCharacters() =>
        [.. m_ListOfVoiceCallData.Select(row => row.CHARACTER).Distinct()];

    /// <summary>Whether the character is likelier to pick up just now.</summary>
    public bool IsVoiceCallProbUpValidTime(kCHARACTER character)
    {
        var now = DataManager.MinutesOfDay(NetworkManager.Instance.GetCurrentTime());
        // Both ends of the window count, and both lie on the same day: 20:00 to 22:30 is 1200 to
        // 1350 minutes. A character without a row has no raised hours.
        return m_ListOfVoiceCallProbData.Find(row => row.CHARACTER == character) is { } hours
            && hours.MIN.Minutes <= now
            && now <= hours.MAX.Minutes;
    }

    /// <summary>Draws whether the character picks up.</summary>
    public bool CheckVoiceCallProb(kCHARACTER character)
    {
        var key = IsVoiceCallProbUpValidTime(character)
            ? Constants.kVALUE_VOICE_CALL_PROB_UP
            : Constants.kVALUE_VOICE_CALL_PROB;
        return UtilManager.Instance.CheckRandom(1, 100, GetValue(key));
    }

    public VoiceCallTableData? GetRandomVoiceCallData(kCHARACTER character, bool isIncludeMissed)
    {
        var calls = GetVoiceCallDatas(character).FindAll(row => !row.LOCK);
        // The chance is drawn only when missed calls may come up. A failed draw gives a Missed
        // row; otherwise the choice is among Loot rows the player does not have yet, so that no
        // call is won twice.
        return isIncludeMissed && !CheckVoiceCallProb(character)
            ? PickRandom(calls.FindAll(row => row.TYPE == VoiceCallTableData.kTYPE.Missed))
            : PickRandom(
                calls.FindAll(row => row.TYPE == VoiceCallTableData.kTYPE.Loot && !Data.HasVoiceCall(row.INDEX))
            );
    }

    public VideoCallTableData? GetVideoCallData(int index) => m_ListOfVideoCallData.Find(row => row.INDEX == index);

    public IReadOnlyList<VideoCallTableData> GetVideoCallDatas() => m_ListOfVideoCallData;

    public List<VideoCallTableData> GetVideoCallDatas(VideoCallTableData.kTYPE type) =>
        m_ListOfVideoCallData.FindAll(row => row.TYPE == type);

    public List<int> GetVideoCallCharacters() => [.. m_ListOfVideoCallData.Select(row => row.CHARACTER).Distinct()];

    public int GetVideoCallCountFromGacha(int characterIndex) =>
        GetVideoCallDatas(VideoCallTableData.kTYPE.Gacha).Count(row => row.CHARACTER == characterIndex);

    public List<VideoCallScriptTableData> GetVideoCallScriptDatas(string index) =>
        m_ListOfVideoCallScriptData.FindAll(row => row.INDEX == index);
}
