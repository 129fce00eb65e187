; The Windows installer: CatQuiz for the current user, without administrator rights, in
; %LOCALAPPDATA%\Programs\CatQuiz; a Start-menu entry, an entry in the system's list of apps (with its uninstaller),
; and catquiz:// links opening the game, for this user. The uninstaller removes all of that and keeps the player's
; progress and settings (%LOCALAPPDATA%\CatQuiz) unless asked to delete them too. make-installer.sh runs makensis on
; this with VERSION, VERSION4 (four numbers), SOURCE (the published game), FILES (what the uninstaller removes),
; SIZE (in KB), ICON and OUTFILE defined.
Unicode true
ManifestDPIAware true
RequestExecutionLevel user
SetCompressor /SOLID lzma

!include MUI2.nsh

!define UNINSTALL_KEY "Software\Microsoft\Windows\CurrentVersion\Uninstall\CatQuiz"
!define LINK_KEY "Software\Classes\catquiz"
!define PROGRAM "$INSTDIR\CatQuiz.exe"

Name "CatQuiz"
OutFile "${OUTFILE}"
InstallDir "$LOCALAPPDATA\Programs\CatQuiz"
InstallDirRegKey HKCU "${UNINSTALL_KEY}" "InstallLocation"
BrandingText "CatQuiz ${VERSION}"

!define MUI_ICON "${ICON}"
!define MUI_UNICON "${ICON}"
!define MUI_ABORTWARNING
!define MUI_FINISHPAGE_RUN "${PROGRAM}"
!define MUI_COMPONENTSPAGE_NODESC

!insertmacro MUI_PAGE_DIRECTORY
!insertmacro MUI_PAGE_INSTFILES
!insertmacro MUI_PAGE_FINISH
!insertmacro MUI_UNPAGE_CONFIRM
!insertmacro MUI_UNPAGE_COMPONENTS
!insertmacro MUI_UNPAGE_INSTFILES

; The system's language picks the installer's: Korean, else English.
!insertmacro MUI_LANGUAGE "Korean"
!insertmacro MUI_LANGUAGE "English"

LangString GameSection ${LANG_KOREAN} "보리냥 초성퀴즈"
LangString GameSection ${LANG_ENGLISH} "CatQuiz"
LangString DataSection ${LANG_KOREAN} "내 진행 상황과 설정도 지우기"
LangString DataSection ${LANG_ENGLISH} "Also delete my progress and settings"

VIProductVersion "${VERSION4}"
VIAddVersionKey /LANG=${LANG_ENGLISH} "ProductName" "CatQuiz"
VIAddVersionKey /LANG=${LANG_ENGLISH} "ProductVersion" "${VERSION}"
VIAddVersionKey /LANG=${LANG_ENGLISH} "FileVersion" "${VERSION}"
VIAddVersionKey /LANG=${LANG_ENGLISH} "CompanyName" "CatQuiz Studio"
VIAddVersionKey /LANG=${LANG_ENGLISH} "FileDescription" "CatQuiz ${VERSION} setup"
VIAddVersionKey /LANG=${LANG_ENGLISH} "LegalCopyright" "CatQuiz Studio"

Section "$(GameSection)" Game
  SectionIn RO
  SetOutPath "$INSTDIR"
  File /r "${SOURCE}/*"
  WriteUninstaller "$INSTDIR\Uninstall.exe"
  CreateShortcut "$SMPROGRAMS\CatQuiz.lnk" "${PROGRAM}" "" "${PROGRAM}" 0

  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayName" "CatQuiz"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayVersion" "${VERSION}"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "Publisher" "CatQuiz Studio"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "URLInfoAbout" "https://catquiz.example/"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayIcon" '"${PROGRAM}",0'
  WriteRegStr HKCU "${UNINSTALL_KEY}" "InstallLocation" "$INSTDIR"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "UninstallString" '"$INSTDIR\Uninstall.exe"'
  WriteRegStr HKCU "${UNINSTALL_KEY}" "QuietUninstallString" '"$INSTDIR\Uninstall.exe" /S'
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "EstimatedSize" ${SIZE}
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoModify" 1
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoRepair" 1

  WriteRegStr HKCU "${LINK_KEY}" "" "URL:CatQuiz"
  WriteRegStr HKCU "${LINK_KEY}" "URL Protocol" ""
  WriteRegStr HKCU "${LINK_KEY}\DefaultIcon" "" '"${PROGRAM}",0'
  WriteRegStr HKCU "${LINK_KEY}\shell\open\command" "" '"${PROGRAM}" "%1"'
  ; Tell the shell that a scheme handler changed (SHCNE_ASSOCCHANGED).
  System::Call 'shell32::SHChangeNotify(i 0x08000000, i 0, p 0, p 0)'
SectionEnd

Section "un.$(GameSection)" UninstallGame
  SectionIn RO
  !include "${FILES}"
  Delete "$INSTDIR\Uninstall.exe"
  RMDir "$INSTDIR"
  Delete "$SMPROGRAMS\CatQuiz.lnk"
  DeleteRegKey HKCU "${UNINSTALL_KEY}"
  ; The links are this copy's only while they still open it (a later register-links.cmd may have moved them).
  ReadRegStr $0 HKCU "${LINK_KEY}\shell\open\command" ""
  StrCmp $0 '"${PROGRAM}" "%1"' 0 +3
    DeleteRegKey HKCU "${LINK_KEY}"
    System::Call 'shell32::SHChangeNotify(i 0x08000000, i 0, p 0, p 0)'
SectionEnd

; Off unless the player ticks it, and off in a silent uninstall.
Section /o "un.$(DataSection)" UninstallData
  RMDir /r "$LOCALAPPDATA\CatQuiz"
SectionEnd
