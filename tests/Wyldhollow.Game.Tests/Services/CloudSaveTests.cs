/*
 * Checks how the account's cloud backup and the save on the device are kept apart, matched and
 * chosen between. Signing in with no usable backup writes one and shows a notice, while a backup
 * that differs opens ChangeDataUI, where OnClickCloud restores it and OnClickLocal replaces it.
 * Once an account is settled, pausing and logging out upload the progress. Tests compare Progress,
 * the number in the running game, with BackedUp, the number in the stored document, and bring
 * about failures through the outages of game.Cloud or by blocking files on disk.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Tests.Services;

// The dungeon loop stands for the progress: it is a number in the save that nothing here changes by itself.
public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The two values differ from each other and from the 1 of a new game, so an assertion on the
    /// number shows which save won.
    /// </summary>
    private const int InCloud = 7;
    private const int OnDevice = 3;

    /// <summary>
    /// The folder's own name ends in "data", so that a wipe which picks save files by name is tried
    /// inside a folder that looks like one.
    /// </summary>
    private readonly TestGame game =
        new(usual => usual with { DataFolder = Path.Combine(usual.DataFolder, "my.data") });

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from a freshly launched game.
    /// </summary>
    public CloudSaveTests() => game.Launch();

    private static AccountTransactionController Account => AccountTransactionController.Instance!;
    private static bool ShowsNotice => SystemNotificationUI.Instance!.panel.IsOpen;
    private static int Progress { get => DataWrapperInfo.DungeonLoop; set => DataWrapperInfo.DungeonLoop = value; }
    /// <summary>
    /// Read from the stored document at each use, and null when there is no backup to read.
    /// </summary>
    private int? BackedUp => game.ReadBackup()?.dungeonLoop;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_sign_in_makes_a_backup_that_later_runs_keep_fresh()
    {
        Progress = 2;
        game.SignIn();
        Assert.True(ShowsNotice && ChangeDataUI.IsNull);
        Assert.Equal(2, BackedUp);

        game.Restart();
        Assert.True(Account.IsLoggedIn());
        // The changed number reaches the backup only through the pause below, which shows that the
        // restarted run is still allowed to upload.
        Progress = 4;
        game.Minimise();
        Assert.Equal(4, BackedUp);
    }

    [Fact]
    public void A_first_backup_that_fails_is_not_announced()
    {
        game.Cloud.Documents.WriteOutage.Fail("disk full");
        game.SignIn();
        Assert.False(ShowsNotice);
        Assert.True(ChangeDataUI.IsNull && Notify.Instance.IsShowing);
        Assert.Contains(
            game.Log.Messages, line => line.Contains("Failed to access Database") && line.Contains("disk full"));
    }

    [Fact]
    public void A_sign_in_that_is_cancelled_or_that_the_backend_refuses_is_no_success()
    {
        // The callback stands for success, so a test fails as soon as any of these three attempts
        // calls it.
        Account.LogIn(() => Assert.Fail("cancelled"));
        game.Pick(null);
        // From here an account is picked properly and the refusal comes from the backend, for both
        // sign-in providers.
        game.Cloud.Authentication.Outage.Fail("unreachable");
        game.SignIn(() => Assert.Fail("refused"));
        AppleSignInController.Instance!.LoginWithAppleIdAndFirebase(() => Assert.Fail("refused"));
        game.Pick(LocalAccount.All[0]);
        Assert.False(Account.IsLoggedIn());
    }

    [Fact]
    public void A_sign_in_that_this_device_cannot_store_is_let_go_and_the_player_told()
    {
        SettingPanelController.Spawn();
        var settings = SceneDirector.FindFirst<SettingPanelController>()!;
        // A directory that bears the temporary file's name makes the write of the credentials
        // fail, as RestoreOntoAFullDisk does for the save.
        Directory.CreateDirectory(DataFolder.PathOf("credentials/secrets.bin.tmp"));

        settings.OnClickSaveProgress();
        game.Pick(LocalAccount.All[0]);

        Assert.All(game.Log.TakeErrors(), error => Assert.StartsWith("Cannot store credentials", error));
        Assert.False(Account.IsLoggedIn());
        Assert.Equal((true, false), (settings.loginBtn.Owner.IsActiveSelf, settings.logOutBtn.Owner.IsActiveSelf));
        Assert.Equal(GameUtils.GetTranslateText("sign_in_not_kept"), SystemNotificationUI.Instance!.messageTxt.Text);
    }

    [Fact]
    public void Keeping_the_backup_restores_it_and_writes_it_at_once()
    {
        BackUpThenDiverge();
        game.SignIn();
        ChangeDataUI.Instance.OnClickCloud();
        // The second click comes after the choice is made and must not undo it: both numbers end
        // as 7, not 3.
        ChangeDataUI.Instance.OnClickLocal();
        // The run ends in a crash, so only what was written at the moment of the choice can be
        // there afterwards.
        game.Restart(crash: true);
        Assert.Equal((InCloud, InCloud), (Progress, BackedUp));
        Assert.True(Account.IsLoggedIn());
    }

    [Fact]
    public void The_island_that_is_given_up_leaves_no_mark_on_the_restored_record()
    {
        BackUpThenDiverge();
        // The visit, the items and the stand at a door give the running island state that it could
        // still write into the record as it is torn down.
        game.VisitFinished(Islands.Wyldhollow);
        game.Give("m_1", 50);
        game.StandAtDoor("b_3", seconds: 5);
        game.SignIn();

        var left = SceneDirector.ActiveScene;
        ChangeDataUI.Instance.OnClickCloud();
        // The comparison waits until the old scene is gone, since a late write from it would
        // otherwise be missed. The whole records are compared as JSON, not just the loop number.
        game.WaitUntil(() => !left.IsAwake);
        Assert.Equal(RecordJson.Write(game.ReadBackup()), RecordJson.Write(game.Record));
        game.WaitForScene(Constants.SceneName.FIRST_MAP);
    }

    /// <summary>
    /// The rows are a document without data, empty data, an inner record cut short, a record at
    /// level 0, data that is a number instead of a string, and an outer document cut short. Level 0
    /// parses but still counts as blank.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"data":""}""")]
    [InlineData("""{"data":"{\"level\":"}""")]
    [InlineData("""{"data":"{\"level\":0}"}""")]
    [InlineData("""{"data":5}""")]
    [InlineData("""{"data":"{""")]
    public void A_blank_or_damaged_backup_is_not_offered_and_is_replaced_once_the_player_is_told(string document)
    {
        Progress = OnDevice;
        SafeFile.WriteText(game.BackupPath, document);
        game.SignIn();
        Assert.False(game.AsksWhichSave);
        Assert.True(ShowsNotice);
        Assert.Equal(
            GameUtils.GetTranslateText("save_backup_replaced"), SystemNotificationUI.Instance!.messageTxt.Text);
        Assert.Equal(OnDevice, BackedUp);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("next run")]
    [InlineData("logout")]
    public void A_backup_that_another_device_wrote_since_is_not_overwritten_and_the_player_chooses_again(
        string moment)
    {
        game.SignIn();
        SystemNotificationUI.Instance!.OnClickConfirm();
        Progress = OnDevice;
        // This upload makes 3 the copy the device knows, so the 7 written next can only be another
        // device's.
        game.Minimise();
        WriteBackupFromAnotherDevice(InCloud);

        // The next run asks as it signs in, before anything is put away.
        if (moment == "next run")
            game.Restart();
        else if (moment == "logout")
            Account.LogOut();
        else
            game.Minimise();

        Assert.Equal(InCloud, BackedUp);
        // Logging out leaves no room for a question: it shows a message instead and keeps the
        // other device's 7. In the other two cases the player is asked, and choosing the local
        // save puts 3 in the backup.
        Assert.Equal(moment != "logout", game.AsksWhichSave);
        if (moment == "logout")
            Assert.True(Notify.Instance.IsShowing);
        else
            ChangeDataUI.Instance.OnClickLocal();
        Assert.Equal(moment == "logout" ? InCloud : OnDevice, BackedUp);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("logout")]
    public void An_upload_that_fails_is_told_to_the_player(string moment)
    {
        game.SignIn();
        SystemNotificationUI.Instance!.OnClickConfirm();
        // Taken before the progress changes, to prove that the failed upload left the old backup
        // whole.
        var before = BackedUp;
        Progress = OnDevice;
        game.Cloud.Documents.WriteOutage.Fail("disk full");
        if (moment == "logout")
            Account.LogOut();
        else
            game.Minimise();

        game.Step();
        Assert.True(Notify.Instance.IsShowing);
        Assert.Equal(GameUtils.GetTranslateText("save_upload_failed"), Notify.Instance.positionTexts[1].text.Text);
        Assert.Equal(before, BackedUp);
    }

    [Fact]
    public void Uploads_that_keep_failing_remember_only_the_copy_there_and_the_last_one_tried()
    {
        game.SignIn();
        SystemNotificationUI.Instance!.OnClickConfirm();
        game.Cloud.Documents.WriteOutage.Fail("disk full");
        // The progress itself is the loop counter, so ten different saves, 2 to 11, each fail to
        // upload.
        for (Progress = 2; Progress < 12; Progress++)
            game.Minimise();

        var remembered = OutsideServices.Current.Credentials.Get("cloud_settled_copy");
        // The entries are separated by spaces. Two remain after ten failures, so the credential
        // does not grow with each attempt.
        Assert.Equal(2, remembered.Split(' ').Length);

        game.Cloud.Documents.WriteOutage.End();
        // The backup is still the copy this device remembers, so the next run uploads 3 without
        // asking.
        game.Restart();
        Progress = OnDevice;
        game.Minimise();
        Assert.False(game.AsksWhichSave);
        Assert.Equal(OnDevice, BackedUp);
    }

    [Fact]
    public void A_read_that_a_slow_disk_holds_up_leaves_the_window_showing_the_waiting_overlay()
    {
        BackUpThenDiverge();
        // The text is read before the file is deleted, because the pipe that takes its place has
        // to deliver it later.
        var (path, document) = (game.BackupPath, File.ReadAllText(game.BackupPath));

        // A named pipe is a disk that is slow to answer: whoever reads it waits until something writes it.
        File.Delete(path);
        // The mkfifo command has to exist on the machine, so this test needs a Unix-like system.
        Process.Start("mkfifo", path).WaitForExit();
        using var diskWakes = new ManualResetEventSlim();
        _ = Task.Run(() =>
        {
            // Waits for the signal below, but for five seconds at most, so that a reader is not
            // held for good.
            diskWakes.Wait(TimeSpan.FromSeconds(5));
            using var pipe = new FileStream(path, FileMode.Open, FileAccess.Write);
            pipe.Write(Encoding.UTF8.GetBytes(document));
        });

        // The game must step on without waiting for the read, which cannot end before the pipe is
        // written.
        game.WaitsForBackgroundWork = false;
        game.SignIn();
        game.WaitUntil(() => !ChangeDataUI.IsNull && ChangeDataUI.Instance.panelWait.IsActive);
        Assert.False(game.AsksWhichSave);

        diskWakes.Set();
        game.WaitsForBackgroundWork = true;
        game.WaitUntil(() => game.AsksWhichSave);
        // Removed before the game is torn down, as a further read of the pipe would wait for a
        // writer again.
        File.Delete(path);
    }

    [Fact]
    public void A_read_that_is_slow_gives_the_game_back_and_asks_when_it_ends()
    {
        BackUpThenDiverge();
        var network = new TaskCompletionSource();
        // Reads hang until SetResult completes the task, so the test decides when the network
        // answers.
        game.Cloud.Documents.ReadOutage.StallUntil(network.Task);
        game.WaitsForBackgroundWork = false;
        SettingPanelController.Spawn();
        game.Wait(0.5f);
        game.SignIn();
        game.WaitUntil(() => !ChangeDataUI.IsNull && ChangeDataUI.Instance.panelWait.IsActive);
        // After 15 seconds the overlay has given the screen back although the read is still
        // pending.
        game.Wait(15);
        Assert.False(ChangeDataUI.Instance.panelWait.IsActive);

        // A pause while the answer is outstanding must not upload: the backup below is still 7,
        // not the device's 3.
        game.Minimise();
        network.SetResult();
        game.WaitsForBackgroundWork = true;
        Assert.Equal(InCloud, BackedUp);
        game.WaitUntil(() => game.AsksWhichSave);
    }

    [Fact]
    public void Keeping_this_game_replaces_the_backup()
    {
        BackUpThenDiverge();
        game.SignIn();
        ChangeDataUI.Instance.OnClickLocal();
        Assert.Equal((OnDevice, OnDevice), (Progress, BackedUp));
    }

    /// <summary>
    /// In each situation the sign-in has begun but no choice has taken effect: the question is
    /// unanswered, the backup could not be read, or the restored save could not be written.
    /// </summary>
    [Theory]
    [InlineData("choice open")]
    [InlineData("read failed")]
    [InlineData("restore not written")]
    public void Neither_pause_nor_quit_nor_the_next_run_uploads_progress_that_was_not_chosen(string situation)
    {
        BackUpThenDiverge();
        if (situation == "read failed")
            game.Cloud.Documents.ReadOutage.Fail("unreachable");
        game.SignIn();
        if (situation == "restore not written")
            RestoreOntoAFullDisk();

        // Pausing, quitting and pausing again in the next run are the moments at which the
        // device's 3 could replace the 7.
        game.Minimise();
        game.Restart();
        game.Minimise();
        Assert.False(Account.IsLoggedIn());
        Assert.Equal((OnDevice, InCloud), (Progress, BackedUp));
        Assert.Equal(situation == "restore not written", game.Log.TakeErrors().Count > 0);
    }

    [Fact]
    public void A_lost_save_does_not_sign_in_and_bury_the_backup_under_a_new_game()
    {
        Progress = InCloud;
        game.SignIn();
        game.BeginNewRun();
        // Only the save files go. The credentials lie in a folder of their own, so the next run
        // finds a remembered account beside a new game.
        Array.ForEach(Directory.GetFiles(DataFolder.Root, "data.*"), File.Delete);
        game.Launch();
        game.Restart();
        game.Minimise();
        Assert.Equal(InCloud, BackedUp);

        game.SignIn();
        // Signing in by hand is allowed, but it has to ask, since the new game differs from the
        // backup.
        Assert.True(game.AsksWhichSave);
    }

    [Fact]
    public void Slow_uploads_keep_their_order_and_go_out_before_the_logout()
    {
        game.SignIn();
        var network = new TaskCompletionSource();
        game.Cloud.Documents.WriteOutage.StallUntil(network.Task);
        // Queues seven uploads, 2 to 8, behind the stalled network. The loop leaves the progress
        // at 9, which only the logout can send.
        for (Progress = 2; Progress < 9; Progress++)
            FirebaseServiceController.Instance!.PostData();
        Account.LogOut();
        network.SetResult();

        // It is 9 only if the uploads ran in order and the last one went out before the user was
        // signed out.
        Assert.Equal(9, BackedUp);
        Assert.Null(game.Cloud.Authentication.User);
    }

    [Fact]
    public void The_nonce_provider_signs_in_again_by_itself_until_its_grant_is_revoked()
    {
        AppleSignInController.Instance!.QuickLoginWithFirebase();
        game.Pick(LocalAccount.All[0]);
        Progress = 2;
        game.Restart();
        Assert.NotNull(FirebaseServiceController.Instance!.firebaseUser);

        ((LocalNonceSignIn)OutsideServices.Current.NonceSignIn).Session.Account = null;
        // With the session's account gone the provider has no grant left, so this run starts
        // signed out.
        game.Restart();
        Assert.False(Account.IsLoggedIn());
    }

    [Fact]
    public void A_remembered_social_login_is_taken_up_but_uploads_only_for_the_account_that_was_settled()
    {
        Progress = InCloud;
        game.SignIn();
        OutsideServices.Current.Credentials.Set("GoogleTokenId", "");
        ((LocalSocialSignIn)OutsideServices.Current.SocialSignIn).Session.Account = LocalAccount.All[1];
        game.Restart();
        game.Minimise();

        Assert.Equal(LocalAccount.All[1].Id, FirebaseServiceController.Instance!.firebaseUser?.UserId);
        // The second account is signed in but never had a first backup or a choice, so the pause
        // must not create a document for it.
        Assert.False(File.Exists(game.Cloud.Documents.PathOf("Main", LocalAccount.All[1].Id)));
    }

    [Fact]
    public void Deleting_the_account_starts_over_and_spares_other_files_in_a_folder_named_like_a_save()
    {
        SafeFile.WriteText(DataFolder.PathOf("remote-config.json"), "{}");
        // Called while nobody is signed in; the sign-in and the backup that follow must still
        // work.
        FirebaseServiceController.Instance!.DeleteAccount();
        Progress = InCloud;
        game.SignIn();
        SystemNotificationUI.Instance!.OnClickConfirm();

        FirebaseServiceController.Instance.DeleteAccount();
        // Pausing normally uploads. Here it falls right after the deletion and must not bring the
        // backup back.
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        game.WaitForScene(Constants.SceneName.RESET);
        // Other buttons may be covered, so the first one that a pointer can reach is tapped.
        game.Tap(SceneDirector.FindAll<Button>().First(WidgetPointer.CanReach));
        game.WaitForScene(Constants.SceneName.FIRST_MAP);
        Assert.Null(game.ReadBackup());
        Assert.Equal(1, Progress);
        Assert.True(File.Exists(DataFolder.PathOf("remote-config.json")));
    }

    /// <summary>
    /// Writes past the game, as another device would. It starts from the present backup, so there
    /// must be one, and changes only the loop number. The document holds the record as a JSON
    /// string under "data", hence the two rounds of serializing.
    /// </summary>
    private void WriteBackupFromAnotherDevice(int progress)
    {
        var record = game.ReadBackup()!;
        record.dungeonLoop = progress;
        var document = new Dictionary<string, string> { ["data"] = RecordJson.Write(record) };
        SafeFile.WriteText(game.BackupPath, JsonSerializer.Serialize(document));
    }

    /// <summary>
    /// Ends signed out with 7 in the backup and 3 on the device. The logout uploads the 7; the 3 is
    /// set only afterwards, so the last pause saves it on the device alone. The notice has to be
    /// confirmed first.
    /// </summary>
    private void BackUpThenDiverge()
    {
        game.SignIn();
        SystemNotificationUI.Instance!.OnClickConfirm();
        Progress = InCloud;
        Account.LogOut();
        Progress = OnDevice;
        game.Minimise();
    }

    /// <summary>
    /// Needs the choice to be open. The directory takes the name of the save's temporary file, so
    /// the restored record cannot be written.
    /// </summary>
    private static void RestoreOntoAFullDisk()
    {
        Directory.CreateDirectory(DataFolder.PathOf("data.dat.tmp"));
        ChangeDataUI.Instance.OnClickCloud();
    }
}
