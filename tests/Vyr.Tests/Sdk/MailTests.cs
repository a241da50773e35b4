/*
 * Opens the mail panel on a backend with the welcome mails, taps its lines and buttons, and
 * compares the widgets with the requests that went out. Open spawns a new controller each time and
 * waits for the list, so opening again shows what the backend has kept and not what the first
 * panel remembers. Tap settles after the click, which means that replies already under way also
 * arrive with the tapped mail open. Actions reduces the mail requests to short sorted strings.
 */
using Vyr.Sdk.Mail;
using Vyr.Sdk.Mail.Samples;

namespace Vyr.Tests.Sdk;

/// <summary>The mail panel against the backend's welcome mails.</summary>
public sealed class MailTests
{
    private const string MailPath = "/api/mail/";

    [Fact]
    public void A_plain_mail_is_read_and_used_by_its_first_opening_and_can_then_be_swept_away()
    {
        using var run = new SdkRun().LoggedIn();
        var panel = Open(run);

        // Nothing has been read yet, so this sends an empty list: the "delete[]" expected below.
        panel.DeleteAll();
        Tap(run, panel, "welcome");
        // The second tap must send nothing, as the first has already read and used the mail; hence
        // one read and one use of "welcome" below.
        Tap(run, panel, "welcome");
        Assert.False(panel.uiManager.buttonSubmitPanel.IsActive);
        Tap(run, panel, "purse");
        Assert.Equal((0.3f, 1f), (Line(panel, "welcome").canvasGroup.Alpha, Line(panel, "purse").canvasGroup.Alpha));
        Assert.Equal(("1/3/2027", "Claim"), (Line(panel, "purse").textDate.Text, panel.uiManager.buttonText.Text));
        // Only "welcome" goes: "purse" has been read too, but its reward is still unclaimed, so it
        // is kept.
        panel.DeleteAll();
        run.Settle();

        Assert.Equal(
            ["all?lang=en", "delete[\"welcome\"]", "delete[]", "read/purse", "read/welcome", "use/welcome"],
            Actions(run));
        Assert.Null(panel.GetMailItem("welcome"));
        Assert.Null(Open(run).GetMailItem("welcome"));
    }

    [Fact]
    public void A_claim_that_ends_while_another_mail_is_open_leaves_that_mails_button_alone()
    {
        using var run = new SdkRun().LoggedIn();
        var panel = Open(run);
        Tap(run, panel, "purse");

        panel.SubmitInput();
        // Pressed again while the first claim is still in flight; the single log message below
        // shows that it is not claimed twice.
        panel.SubmitInput();
        // The tap comes before anything has settled, so the claim of "purse" ends with
        // "driftwood-box" open. Its button must stay, and the claimed state shows only on
        // returning to "purse".
        Tap(run, panel, "driftwood-box");

        Assert.True(panel.uiManager.buttonSubmitPanel.IsActive);
        Assert.Single(run.Log.Messages, "A purse for the road is claimed");
        Tap(run, panel, "purse");
        Assert.Equal(
            (false, "Reward received"), (panel.uiManager.buttonSubmitPanel.IsActive, panel.uiManager.rewardText.Text));
    }

    [Fact]
    public void A_shorter_list_leaves_nothing_of_the_old_one_to_claim_or_to_read()
    {
        using var run = new SdkRun().LoggedIn();
        var panel = Open(run);
        // Besides being shorter, the list holds a null entry and a mail with no title and a
        // negative date. The null must be passed over and the missing title shown as empty text.
        run.Backend.ForcedReplies.Set("/api/mail/all", 200, """[null,{"id":"purse","type":2,"createdAt":-1}]""");

        panel.Show();
        run.Settle();
        panel.ClaimAll();
        run.Settle();

        // A single use request proves that ClaimAll no longer sees the mails of the first list.
        Assert.Equal(["all?lang=en", "all?lang=en", "use/purse"], Actions(run));
        Assert.Equal("", Line(panel, "purse").textTitle.Text);
    }

    /// <summary>
    /// Only a successful reply with an empty body counts as "no mail"; a page of HTML, JSON cut off
    /// halfway and a server error count as failures.
    /// </summary>
    [Theory]
    [InlineData(200, "", false)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, """[{"id":"purse","type":2,"tit""", true)]
    [InlineData(500, "", true)]
    public void An_empty_reply_says_that_nothing_came_and_a_failed_one_that_the_list_could_not_be_fetched(
        int status, string reply, bool failed)
    {
        using var run = new SdkRun().LoggedIn();
        var panel = Open(run);
        run.Backend.ForcedReplies.Set("/api/mail/all", status, reply);

        panel.Show();
        run.Settle();
        var widgets = panel.uiManager;
        Assert.Equal((!failed, failed), (widgets.panelEmpty.IsActive, widgets.panelUnreachable.IsActive));
        // Assert.All passes on an empty list, so this also suits the rows that log nothing. Taking
        // the errors removes them from the log.
        Assert.All(run.Log.TakeErrors(), error => Assert.StartsWith("Failed to VYRSerializer Deserialize", error));

        run.Backend.ForcedReplies.Clear();
        panel.Show();
        run.Settle();
        Assert.False(widgets.panelEmpty.IsActive || widgets.panelUnreachable.IsActive);
        Assert.NotNull(panel.GetMailItem("purse"));
    }

    [Fact]
    public void An_answer_goes_out_as_one_value_and_an_empty_one_not_at_all()
    {
        using var run = new SdkRun().LoggedIn();
        var panel = Open(run);
        Tap(run, panel, "favourite-place");

        // The input is still empty, so this press must send no request; only the next one appears
        // in the list.
        panel.SubmitInput();
        panel.uiManager.inputText.Text = "sand & sea";
        panel.SubmitInput();
        run.Settle();

        // The space becomes %20 and the ampersand %26. Unescaped, the ampersand would end the
        // value after "sand ".
        Assert.Equal(
            ["all?lang=en", "processInput/favourite-place?inputValue=sand%20%26%20sea", "read/favourite-place"],
            Actions(run));
        Assert.True(Open(run).GetMailItem("favourite-place")!.Data!.used);
    }

    /// <summary>
    /// Both conditions are needed: the second row has a web address but a verdict of "0", the third
    /// a verdict of "1" but a file address.
    /// </summary>
    [Theory]
    [InlineData("https://isle.test/news", "1", 1)]
    [InlineData("https://isle.test/news", "0", 0)]
    [InlineData("file:///bin/sh", "1", 0)]
    public void A_link_opens_only_when_the_server_agrees_and_it_is_on_the_web(string link, string verdict, int opened)
    {
        using var run = new SdkRun($$"""
            {"mails":[{"id":"news","type":"OpenLink","title":"t","body":"b","days":1,"link":"{{link}}"}]}
            """).LoggedIn();
        run.Backend.ForcedReplies.Set("/api/mail/use", 200, verdict);
        var panel = Open(run);
        Tap(run, panel, "news");

        panel.SubmitInput();
        run.Settle();

        Assert.Equal(opened, run.OpenedLinks.Count);
    }

    private static MailBoxPanel Open(SdkRun run)
    {
        var panel = run.Spawn(new MailBoxController()).ShowMailBox(BareViews.MailPanel);
        run.Settle();
        return panel;
    }

    /// <summary>
    /// Needs a mail with this id in the panel, otherwise the null reference fails the test.
    /// </summary>
    private static void Tap(SdkRun run, MailBoxPanel panel, string id)
    {
        panel.GetMailItem(id)!.OnClick();
        run.Settle();
    }

    private static MailBoxElementUI Line(MailBoxPanel panel, string id) => panel.GetMailItem(id)!.uiManager;

    // Sorted, because requests that leave together arrive in any order.
    private static IEnumerable<string> Actions(SdkRun run) =>
        run.Requests(MailPath)
            .Select(request => request.Target[MailPath.Length..] + request.Text)
            .Order(StringComparer.Ordinal);
}
