@echo off
rem Stops catquiz:// links from opening CatQuiz (the current user's registration made by register-links.cmd).
reg delete "HKCU\Software\Classes\catquiz" /f >nul 2>&1
echo catquiz:// links are no longer registered.
