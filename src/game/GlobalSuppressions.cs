using System.Diagnostics.CodeAnalysis;

// The game names these members its own way, and keeps those names: many are the names its records, screens and
// services were first given, in more than one style. Each is excepted from the naming rules by name, so that every
// other member is still held to them.
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ABTest.ABTestManager.abTestSetting")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ABTest.ABTestManager.configEntity")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ABTest.ABTestPlanManager.prefixStr")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ABTest.ABTestPlanManager.quillmere")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ABTest.ABTestSetting.localConfigPath")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ABTest.PlayerHelper.entity")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdConfig._clientAdAnalyze")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdConfig._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdConfig._isConfigOnline")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdConfig._isSendSimpleAnalyze")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdEventHelper._eventListener")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdLog.isDebug")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.AdLooper.executeOnMainThreadQueue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.Common.ThreadHelper._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.TovrelAd._settings")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ADSDKv3.TovrelAd._tovrelAd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:BaseFramework.ThirdPlugin.Appsflyer.AppsFlyerUtil._utilClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:BaseFramework.ThirdPlugin.Facebook.FacebookUtil._utilClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:GameSDK.Crashlytics.PavexCrashlytics.isRegistered_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:GameSDK.Firebase.FirebaseAnalyticsUtil.utilClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:GameSDK.Firebase.FirebaseCrashlyticsUtil._utilClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:GameSDK.Firebase.FirebaseCrashlyticsUtil.initFinished")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:GameSDK.Firebase.FirebaseSignInUtil.callback")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:GameSDK.Firebase.FirebaseSignInUtil.utilClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:ResFramework.DownloadFolder.tempFileNames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition.bgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition.bottomAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition.bottomAniName")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition.circleImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition.titleAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.CustomTransition.titleAniName")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.Dialogs.CommonDialog.bottomTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.Dialogs.CommonDialog.btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.Dialogs.CommonDialog.handTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.Dialogs.CommonDialog.hitText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.Dialogs.DownloadTipsDialog.laterObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.Dialogs.DownloadTipsDialog.tipsText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Display.MainCamera._dp")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.BibleInfo.bibleBtnClickStatus_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.BibleInfo.flipBtnClick_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.NotificationUtil._notificationText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.NotificationUtil._notificationTitle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.NotificationUtil.notificationTime1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.NotificationUtil.notificationTime1Minute")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.NotificationUtil.notificationTime2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.NotificationUtil.notificationTime2Minute")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.Rewards.RewardBeanDataMngr.mDayDatas")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Records.Rewards.TaskBeanData.mTaskDatas")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Res.CardHelper.directory_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Res.CardHelper.nameList_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Res.CardHelper.spriteCaches_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Res.MusicManager._duration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Res.SpriteManager.avatarNames_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Res.SpriteManager.spriteCaches_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Services.Analytics.ADPlacementLogProcessor.hasAddDefaultLog")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.Services.Analytics.ADPlacementLogProcessor.logEvents")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Coins.CoinButton.coinFlyGroupMold")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Coins.CoinFlyGroup.coinFlyMold")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageItemView.blueSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageItemView.image")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageItemView.moveOffset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageItemView.redSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageItemView.text")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageManager.dailyTaskNoticeViewMold")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Toasts.MessageManager.messageItemViewMold")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.GameCoverBgImg.isShow")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Indicator.itemImage_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Indicator.normalSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Indicator.selectIndex_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Indicator.selectedSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Indicator.totalSize_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.MoveView.initFinished")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.PlayButton.nodes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Switch.offButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Switch.onButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Switch.switchOffIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.Switch.switchOnIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.SwitchPanel.switch")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.TabLayout.initFinished_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Floor.UI.Widgets.TabLayout.selectIndex_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Levels.Backdrop.LoadingDialog.progressPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Levels.Backdrop.ThemeBgController._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Badges.AchievementListPanel.mItemCountPerRow")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Goals.Quests.DailyQuestDialog.coinImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Goals.Quests.DailyQuestRewardDialog.coinImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Goals.Quests.DailyQuestsPanelView.list")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Goals.SignIn.DailyRewardPanel.dailyRewardItems")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.avatarImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.bgImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.bgSprites")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.contentPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.coverImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.index_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rankAble_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rankImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rankRewardBean_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rankSprites")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rewardImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rewardPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.rewardText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.scoreText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankItem.shakeTween_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.closing_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.commonDialog_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.countDownText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.hasDialogShowing_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.loadingCircleTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.loadingCircle_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.netWorkErrorTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.netWorkTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.playContinue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.playNow")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.playText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.rankList")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.ruleTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.showListAfterDlgClose_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.startTime_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.tipsForFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.tipsForPlay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.tipsText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListController.tourneyInfo_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel.newRank_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel.olderRank_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.allRankAbles_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.autoScroll_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.contentHeight_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.indexSelected_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.isFirst_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.isMoveUp_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.itemHeight_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.items_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.lastValue_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.moveFinished_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.moveUp_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.newRank_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.olderRank_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.profileRankItem")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.rankChanged_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.scrollRect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.showing_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.totalItemCount_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Ranking.RankListPanel2.totalItemScreen_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.levelcountGroupBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.randomProbability_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.rankComparer_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.rankGroupBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.rankables_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.rankscoreIncreaseBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.AIManager.rankscoreStartBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.Rivals.RankRewardManager.rankRewardBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.analyticsKey_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.coinImgRectTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.collectText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.descFormatNoRewards")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.descFormatRewards")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.descText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.isLast_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.onReward_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.rewardText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TournamentRewardDialog.tourneyInfo_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.canClick_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.checkGuide_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.commonDialog_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.countDownText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.eff")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.guidePosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.levelBean_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.lockTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.netWorkErrorTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyButton.tourneyImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Meta.Tourney.TourneyManager.lastLoginTime_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.AGameController._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.AGameController.closing_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.AGameController.startTime_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.ACrossPanel.canScore_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.ACrossPanel.comboCount_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.ACrossPanel.restoreFinish_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.BoxView.emptyColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.BoxView.fillLetterViewOffsetY")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.BoxView.hideOffset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.BoxView.image")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Effects.BoxBibleEffect.additiveImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Effects.BoxBibleEffect.bgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Effects.BoxBibleEffect.borderImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Effects.BoxBibleEffect.normalImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Effects.BoxLastEffect.lightImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Effects.BoxLastEffect.lineImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxBagView.coins")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxBeeView.eff1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxBeeView.eff2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxBeeView.eff3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxButterflyView.eff1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxButterflyView.eff2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxEbbyView.countPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Board.Specials.BoxEbbyView.effTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictPanel.dictButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDefinitionsItem.barCustomize")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDefinitionsItem.childScrollRect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDefinitionsItem.errText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDefinitionsItem.wordDefinitionsText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDialog._formatStr")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDialog.indexText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDialog.leftBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDialog.rightBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDialog.scrollRect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Dictionary.DictWordDialog.wordText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraButton.countText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraButton.extraAniName")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraButton.shakeAngle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraButton.shakePreDurationTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.claimAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.claimText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.claimTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.claimYoyoScale")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.coinEmpty")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.completeAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.progressBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Extra.ExtraWordDialog.rewardText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.ConnectGuideDialog.countdownTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.ConnectGuideDialog.finger")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.ConnectGuideDialog.guideIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.ConnectGuideDialog.guidePath")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.ConnectGuideDialog.lineController")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.ConnectGuideDialog.tween")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.PropGuideDialog.anis")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Guides.PropGuideDialog.guideButtonLightAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.ALockProp.lockBg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.ALockProp.lockImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.CDProp.cdText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.CDProp.iconTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.FingerDialog.closeTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.LockHintDialog.hintText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.ani")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.needPlayAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.originalScale")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.propButtonLightAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.scaleTween")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.targetTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Items.PropNoticeManager.typesMatch")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.LevelTitlePanel.levelText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.LevelTitlePanel.titleText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Menu.MenuPanel.propNoticeManager_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ComboAni.comboAniNames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ComboAni.comboScene1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ComboAni.comboScene2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ComboAni.comboSounds")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ScoreEff.addEff")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ScoreEff.countTmp")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ScoreEff.getEff")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ScorePanel.countTmp")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Score.ScorePanel.profile_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.coinImageRectTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.coinPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.noteText1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.noteText2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.rewordText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Survey.SurveyDialog.titleText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.LetterBlockView.normalColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.LetterBlockView.selectedColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.LetterPanel.bgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.LetterPanel.letterBgViewParent")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.LetterPanel.lineControllers_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.SingleTouchController.onDrag")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.SingleTouchController.onPointerDown")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Play.Wheel.SingleTouchController.onPointerUp")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Daily.DailyGameController.starMoveView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Daily.DailyGameController.starProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Game.GameController.isPerfectLevelPass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Game.GameController.levelPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Game.GameController.levelPanelMoveView_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Game.GameController.scorePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Game.GameController.scorePanelMoveView_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.CardPanel.aniNames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.CardPanel.cardGuideAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.CardPanel.currentCardImg_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.CardPanel.envelopCardGuide")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.CardPanel.envelopCardImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.CardPanel.gameCoverBgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.contentTrans")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.envelopeBeanId")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.frameTask")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.handAniTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.hintText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.position2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.statusChangeAction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelCardGuideDialog.step")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.ani_guide_dove_1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.ani_guide_dove_3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.dovePanelTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.envelopeImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.envelopePanelTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.finalPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.finishAction")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelDoveGuideDialog.nodes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelGuidePanel.bgImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelGuidePanel.levelInfoText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Guides.LevelGuidePanel.themeNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniClose")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniCloseCard")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniOpen")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniOpenCard")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniOpenCardIdle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniOpenIdle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.aniUnlockIdle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.cardTimeScale")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.grayValue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.levelImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.lightAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.moveDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.moveOffsetY")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.normalTimeScale")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelEnvelopeItemView.unlockColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.bgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.currentSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.image")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.lockSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.text")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.unlockSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelItemView.unlockTextColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelTransmitItemView.effLevelTransmit")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelTransmitItemView.lockImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Items.LevelTransmitItemView.themeImageBg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.cardPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.christmasView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.leftPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.levelContentView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.levelGuidePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.piggyBankView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.startTime_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.LevelController.tourneyView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Menu.LeftPanel.contentRectTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Menu.LeftPanel.maskBgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Menu.LeftPanel.menuPanelShowingAction_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Menu.LeftPanel.moveRectTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.borderImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.effectAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.iconImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.itemBgImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.levelInfoText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.progressDoneImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.progressImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.progressText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeItemPanel.themeBean")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Map.Themes.ThemeListPanel.themeBeans")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.coinAniNodes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.coinPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.coinRewardText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.coins")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.dictPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.giftGraphic")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.levelText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.nextBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.nextImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.nextLightEff")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.nextSprites")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.nextText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.piggyBankButton_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.piggyBankHolder")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.progressBarPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.progressFillBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.progressPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassBaseDialog.titlePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.bibleWordCount_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.bibleWordGridPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.contentPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.envelopCardImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.flipBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.scorePanel_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.tourneyButton_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Scenes.Pass.LevelPassDialog.tourneyHolder")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.abtestDebugInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.dailyChangeInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.shopDebugInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.sldrABTest")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.sldrCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.sldrFinger")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.sldrLeaf")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.sldrLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Debug.DebugDialog.tggDailyChangeDebug")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.contentPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.downloadCard_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.downloadPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.downloadProgressBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.downloadSpeedLabel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.loadingPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Download.DownloadController.loadingProgressBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Home.HomeController._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Home.HomeController.dailyButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Home.HomeController.gameButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Loading.LoadingController._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Loading.LoadingController.progressFillBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Loading.UserAgreementDialog.agreementText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Loading.UserAgreementDialog.urlInfos")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~P:Versewheel.Shell.Settings.SettingDialog.backImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~P:Versewheel.Shell.Settings.SettingDialog.backText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Settings.SettingDialog.backTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Settings.SettingDialog.homeSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Settings.SettingDialog.levelSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Settings.SettingDialog.musicSwitch")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Settings.SettingDialog.notificationSwitch")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Settings.SettingDialog.soundSwitch")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Startup.FirstSceneController.homeController")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shell.Startup.FirstSceneController.loadingController")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Ads.FreeCoinsDialog.coinRectTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Ads.FreeCoinsDialog.failedPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Ads.FreeCoinsDialog.hintTmp")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Ads.FreeCoinsDialog.loadingPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Ads.FreeCoinsDialog.loadingParent")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Offers.ChristmasButton.canClick_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Offers.ChristmasButton.eff")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Offers.ChristmasButton.levelBean_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Offers.ChristmasDialog.onCloseAction_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Offers.FreeGiftDialog.coinTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankButton.coinText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankButton.piggyBankCoinAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankButton.piggyBankImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankButton.statusFlagTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.coinEntTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.coinFlyTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.coinIntervalTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.leftCoinTransforms")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.piggyBankImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.rightCoinTransforms")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankCoinAni.totalCoinCount")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog._hintTextFormat")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.bottomButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.coinGainTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.coinImageTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.coinProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.coinText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.fullText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.hintText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.piggyBankCoinAni")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.piggyImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankDialog.promptTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyBankManager.lastBuyTime_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyCoinProgress.coinIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyCoinProgress.coinImages")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyCoinProgress.coinTexts")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyCoinProgress.coinTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Piggy.PiggyCoinProgress.progressFillBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.BuffItem.icon")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.RewardItem.rewardText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundleItem.coinImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundleItem.shopBundlePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundlePanel.coinRewardItem")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundlePanel.fingerRewardItem")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundlePanel.hintRewardItem")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundlePanel.leafRewardItem")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopBundlePanel.propBuffItem")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopCoinItem.extraCoinCount")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopCoinItem.extraPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopCoinItem.extraText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Shop.Store.ShopSpecialPanel.coinCuntText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.BibleThemeVerseItem.themeBg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.BibleThemeVerseItem.versePuzzleContent")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.CardDetailDialog.cardDetailsListPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.CardDetailsListPanel.bottomPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.CardDetailsListPanel.likeImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.CardDetailsListPanel.minScrollDis")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.CardDetailsListPanel.scrollRect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~P:Versewheel.Verses.Album.CardDetailsListPanel.shouldScroll_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.CardDetailsListPanel.startPosition_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.LikeHeart.likeSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.LikeHeart.unLikeSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardItem.cardImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardItem.likeImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardItem.likeText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardItem.shareText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardItem.statusImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListPanel._scrollDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListPanel.mItemCountPerRow")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListPanel.pageSize")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListPanel.requestIds")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListRowItem.itemAniIntervalTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListRowItem.itemLeftRightRatioSpacing")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListRowItem.itemMidRatioSpacing")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Album.VerseCardListRowItem.itemTopRatioSpacing")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.bgImgObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.countText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.flyOffset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.flyTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.scaleTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.scaleTween_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.BibleButton.scaleValue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~P:Versewheel.Verses.BibleButton.status_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardGuideDialog.handObj")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardGuideDialog.hintTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardGuideDialog.targetTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardInfoHelper.actions_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardInfoHelper.cardInfos_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~P:Versewheel.Verses.Cards.CardInfoHelper.fixUrl_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~P:Versewheel.Verses.Cards.CardInfoHelper.infoUrl_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardInfoHelper.url_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardManager.cardDownloadAction_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardManager.cardUnZipCallback_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardManager.spriteAtlasCaches_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardManager.spriteCaches_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.CardStamp.timeText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardGuide._duration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardGuide.continueText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardGuide.tween_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardImg.durationTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardImg.moveOffset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardImg.originalLocalPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardImg.startAngle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardImg.startScale")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardSize.screenHeightRatio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardSize.screenWidthRatio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Cards.EnvelopCardSize.widthHeightRatio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.checkGuide_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.downloadTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.guideHandTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.initFinished_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.newIconTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.progressFillBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.progressText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.speedText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCButton.text")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardCollectPanel.cardImages")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.cardImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.cardImage2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.coinRectTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.effPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.progressFillBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.progressTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.rewardText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.rewardTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardItem.starImageTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardMonthCollect.themeText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardMonthCollect.themeTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCCardPanel.dcButton")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCManager.dcBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCManager.downloadFinish_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCManager.guideLevelBean_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCManager.levelBeans_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCManager.spriteAtlas_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DCProgressRecord.timeFormat")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeCardInfoDialog.cardImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeCardInfoDialog.descText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeCardInfoDialog.nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.bottomTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.cardCollectPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.coinEmpty")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.continueText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.dcCardMonthCollect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.monthText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.stars")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.starsTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.tipText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.DailyChallengeDialog.titleTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.RemoteResDownloadManager.debug_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.RemoteResDownloadManager.isLoadSuccess_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.RemoteResDownloadManager.isLoading_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.RemoteResDownloadManager.retryCount_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.RemoteResDownloadManager.url_")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarProgress.progressFillBar")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarProgress.starStatus")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarStatus.collectSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarStatus.countText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarStatus.eff1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarStatus.iconImage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.StarStatus.normalSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Daily.ThemeTitle.themeText")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.FlipBtn.redImageTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.BibleVerseGuideEnter.duration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.BibleVerseGuideEnter.itemIntervalTime")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.GuidePathMove.onStopCall")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDialog2.aniEndPositionTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDialog2.aniMidPositionTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDialog2.bibleVerseGuideEnter")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDialog2.nextVerseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDialog2.versePuzzlePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDragGuide.chipImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleDragGuide.lineController")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleGuideDialog.dragGuide")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Manual.VersePuzzleGuideDialog.notePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleCardAnim.index")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog._dragDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.aniAreaTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.bottomBtnPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.curVersePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.descTextLabel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.levelTextLabel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.nextEnvelopeImg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.nextTextLabel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.nextVersePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Puzzle.VersePuzzleDialog.provenanceTextLabel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzleContent.guideTextColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzleContent.normalTextColor")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzleContent.placeHolderTemplate")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzlePlaceHolder.aniDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzlePlaceHolder.aniName")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzlePlaceHolder.imageBg")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzlePlaceHolder.scaleSize")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzlePlaceHolder.skeletonGraphic")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Text.VersePuzzlePlaceHolder.verticalIncrement")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.VerseBaseDialog._suffix")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.VerseBaseDialog.filpContentPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordDragItemView._moveDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordDragItemView.fadeOutDuration")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGrid.colCount")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGrid.hPaddingRatio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGrid.itemViewTemplate")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGrid.offsetYRatio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGrid.paddingBorder")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGrid.vPaddingRatio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The game's own name", Scope = "member",
    Target = "~F:Versewheel.Verses.Words.BibleWordGridPanel.gridLevelText")]
