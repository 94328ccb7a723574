/*
 * Holds the wordings of the story, chat and log screens, each made by Server from a number.
 * LeaveStory and ChatSpeed lie outside the run from 702000 to 702006 that the others share.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording LeaveStory = Server(2033);
    public static readonly Wording ChatSpeed = Server(61000);
    public static readonly Wording StorySkip = Server(702000);
    public static readonly Wording StoryLog = Server(702001);
    public static readonly Wording StoryLogTitle = Server(702002);
    public static readonly Wording ChatTitle = Server(702003);
    public static readonly Wording ChatAnswer = Server(702004);
    public static readonly Wording ChatLeave = Server(702005);
    public static readonly Wording ChatSpeedCaption = Server(702006);
}
