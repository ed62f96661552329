return "login form"
