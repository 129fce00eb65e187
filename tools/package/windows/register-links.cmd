@echo off
rem Lets catquiz:// links open CatQuiz, for the current user only (no administrator rights needed).
rem Run it again after moving the CatQuiz folder; unregister-links.cmd undoes it.
set "exe=%~dp0CatQuiz.exe"
if not exist "%exe%" (
  echo CatQuiz.exe is not beside this script.
  exit /b 1
)
reg add "HKCU\Software\Classes\catquiz" /ve /d "URL:CatQuiz" /f >nul
reg add "HKCU\Software\Classes\catquiz" /v "URL Protocol" /d "" /f >nul
reg add "HKCU\Software\Classes\catquiz\DefaultIcon" /ve /d "\"%exe%\",0" /f >nul
reg add "HKCU\Software\Classes\catquiz\shell\open\command" /ve /d "\"%exe%\" \"%%1\"" /f >nul
echo catquiz:// links now open %exe%
